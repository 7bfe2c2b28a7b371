namespace Threescore.Engine.Dialogs;

/// <summary>The open dialogs. Opening one does not wait for its answer; the newest is on top and alone takes input.</summary>
public sealed class DialogStack
{
    private readonly List<Dialog> dialogs = [];

    /// <summary>Oldest first.</summary>
    public IEnumerable<Dialog> Open => dialogs.Where(dialog => !dialog.IsClosed);

    public Dialog? Top => dialogs.FindLast(dialog => !dialog.IsClosed);

    public Dialog Show(Dialog dialog)
    {
        dialogs.Add(dialog);
        return dialog;
    }

    public void CloseAll() => dialogs.Clear();

    public void CloseInessential() => dialogs.RemoveAll(dialog => !dialog.IsEssential);

    internal void Refresh()
    {
        dialogs.RemoveAll(dialog => dialog.IsClosed);
        try
        {
            Top?.Refresh();
        }
        catch
        {
            // A form that cannot be shown would otherwise block the game for good.
            Top?.Close();
            throw;
        }
    }
}
