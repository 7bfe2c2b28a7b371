using Threescore.Desktop.Native;

namespace Threescore.Desktop.Input;

/// <summary>Every input, in the order it happened. Polling would lose a press and release that fall inside one frame.</summary>
internal sealed class InputQueue : IDisposable
{
    // Held here, because the collector cannot see that SDL calls it.
    private readonly Sdl.EventWatch watch;
    private readonly List<InputEvent> pending = [];

    public InputQueue()
    {
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsEmpty => pending.Count == 0;

    public IReadOnlyList<InputEvent> TakeAll()
    {
        InputEvent[] taken = [.. pending];
        pending.Clear();
        return taken;
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint userData, nint sdlEvent)
    {
        switch (SdlEvent.Read(sdlEvent))
        {
            case PointerMoved move when pending is [.., PointerMoved]:
                pending[^1] = move;
                break;
            case { } input:
                pending.Add(input);
                break;
        }

        return 0;
    }
}
