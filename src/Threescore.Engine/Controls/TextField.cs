using System.Globalization;
using System.Text;
using Threescore.Engine.Text;

namespace Threescore.Engine.Controls;

/// <summary>One line of typed text under a caption.</summary>
public sealed class TextField(string caption) : Control
{
    private bool wantsFocus;

    public string Caption { get; } = caption;

    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 60;

    /// <summary>What the field holds, escaped, so that it shows as typed in any sentence.</summary>
    public string Text
    {
        get;
        set
        {
            field = Markup.Escape(value);
            Complaint = "";
        }
    } = "";

    /// <summary>Why the field was refused, until it is filled anew; empty while it has not been.</summary>
    public string Complaint { get; private set; } = "";

    /// <summary>What the field holds, for the window's editor.</summary>
    public string PlainText => Markup.ToPlain(Text);

    /// <summary>Replaces the text as a player does.</summary>
    public void Type(string text)
    {
        if (Enabled)
        {
            Text = string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength));
        }
    }

    /// <summary>True when the field holds more than white space; otherwise it asks for the keyboard and says why.</summary>
    public bool Require(string complaint)
    {
        wantsFocus = string.IsNullOrWhiteSpace(Text);
        Complaint = wantsFocus ? complaint : "";
        return !wantsFocus;
    }

    /// <summary>True when the field holds no more than that many characters; otherwise it asks for the keyboard.</summary>
    public bool RequireAtMost(int length)
    {
        wantsFocus = Text.Length > length;
        return !wantsFocus;
    }

    /// <summary>As <see cref="Number"/>, but without one the field asks for the keyboard.</summary>
    public long? RequireNumber(long min, long max)
    {
        var number = Number(min, max);
        wantsFocus = number is null;
        return number;
    }

    /// <summary>The whole number in the field (thousands separators allowed), or null if it is none or out of bounds.</summary>
    public long? Number(long min, long max) =>
        long.TryParse(Text, NumberStyles.Integer | NumberStyles.AllowThousands, null, out var number) && number >= min && number <= max
            ? number
            : null;

    /// <summary>True once after the field has asked for the keyboard.</summary>
    public bool TakeFocusRequest()
    {
        var wanted = wantsFocus;
        wantsFocus = false;
        return wanted;
    }
}
