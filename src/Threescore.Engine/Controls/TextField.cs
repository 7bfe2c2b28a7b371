using System.Globalization;
using System.Text;
using Threescore.Engine.Text;

namespace Threescore.Engine.Controls;

/// <summary>One line of typed text under a caption.</summary>
public sealed class TextField(string caption) : Control
{
    private bool wantsFocus;
    private string refusal = "";
    private string checkedComplaint = "";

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
            refusal = "";
        }
    } = "";

    /// <summary>What a field that must be filled says when <see cref="Require"/> finds it blank.</summary>
    public string WhenBlank { get; init; } = "";

    /// <summary>What is wrong with the text as it stands, read at each refresh; empty while nothing is.</summary>
    public Func<string>? Check { get; init; }

    /// <summary>True for a field that can complain, which keeps a line free for that.</summary>
    public bool MayComplain => WhenBlank.Length > 0 || Check is not null;

    /// <summary>Why the field was refused, until it is filled anew, or else what its check finds wrong; empty while neither.</summary>
    public string Complaint => refusal.Length > 0 ? refusal : checkedComplaint;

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

    /// <summary>True when the field holds more than white space; otherwise it asks for the keyboard and says <see cref="WhenBlank"/>.</summary>
    public bool Require()
    {
        wantsFocus = string.IsNullOrWhiteSpace(Text);
        refusal = wantsFocus ? WhenBlank : "";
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

    protected override void OnRefresh() => checkedComplaint = Check?.Invoke() ?? "";

    /// <summary>True once after the field has asked for the keyboard.</summary>
    public bool TakeFocusRequest()
    {
        var wanted = wantsFocus;
        wantsFocus = false;
        return wanted;
    }
}
