namespace Threescore.Desktop.Tests.Driving;

public enum Hand
{
    Mouse,
    Keyboard,
}

/// <summary>Plays with one hand only, and gets past whatever dialogs a life brings.</summary>
internal sealed class Player(WindowDriver window, Hand hand = Hand.Mouse)
{
    private const int MostDialogsInARow = 200;

    private readonly Random whim = new(1);

    /// <summary>A player by keys alone, who has taken up a prepared life.</summary>
    public static Player ByKeys(WindowDriver window, Func<HeadlessGame> life, Display display)
    {
        var player = new Player(window, Hand.Keyboard);
        player.Load(life, display);
        return player;
    }

    public void Press(string text)
    {
        if (hand == Hand.Mouse)
        {
            window.Click(text);
        }
        else
        {
            window.TabTo(text);
            window.Keys("Return");
        }
    }

    /// <summary>Answers at random, so that no refusal and no chain of dialogs can hold the player for long.</summary>
    public void AnswerDialogs()
    {
        for (var answers = 0; window.Now.Dialog is not null; answers++)
        {
            Assert.True(answers < MostDialogsInARow, $"There is no way out of {window.Now}");

            // A name is the one thing that a mouse cannot give.
            if (window.Now.Focused is { Kind: ItemKind.Field, Value: "" })
            {
                window.Type("Sam");
            }

            var buttons = window.Now.Controls.Where(item => item is { Kind: ItemKind.Button, IsEnabled: true }).ToList();
            if (buttons.Count > 0)
            {
                Press(buttons[whim.Next(buttons.Count)].Text);
            }
            else
            {
                var waiting = window.Now.Dialog;
                window.WaitUntil(now => now.Dialog != waiting || now.Controls.Any(item => item.IsEnabled));
            }
        }
    }

    public void AgeAYear()
    {
        AnswerDialogs();
        if (window.Now is not { IsAlive: true, Age: var age })
        {
            return;
        }

        if (hand == Hand.Mouse)
        {
            window.Click("Age");
        }
        else
        {
            window.Keys("space");
        }

        Assert.Equal(age + 1, window.Now.Age);
        AnswerDialogs();
    }

    /// <summary>Takes up a life that was prepared without a window, by way of its save.</summary>
    public void Load(HeadlessGame prepared, Display display)
    {
        prepared.SaveAndLoad();
        File.Copy(prepared.SavePath, Path.Combine(display.DataFolder, SaveHandler.FileName), overwrite: true);
        AnswerDialogs();
        Press("Settings");
        Press("Load");
        Press("Yes");
        Assert.Equal((prepared.Player.age, null), (window.Now.Age, window.Now.Dialog));
    }

    /// <inheritdoc cref="Load(HeadlessGame, Display)"/>
    public void Load(Func<HeadlessGame> prepare, Display display)
    {
        using var prepared = prepare();
        Load(prepared, display);
    }

    /// <summary>Gets past the dialogs, and asks for a new life.</summary>
    public void AskForANewLife()
    {
        AnswerDialogs();
        Press("Settings");
        Press("New Life");
    }

    public void StartNewLife()
    {
        AskForANewLife();
        Press("Random");
        window.WaitUntil(now => now.Age == 0);
        AnswerDialogs();
    }
}
