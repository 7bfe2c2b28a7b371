namespace Threescore.Life.Work;

/// <summary>A field for a whole number that may be left empty for 0, which says so when it holds anything else.</summary>
public sealed class AmountField : Column
{
    private readonly TextField input;

    /// <param name="caption">The field's caption.</param>
    /// <param name="what">What the field asks for, as the note names it: "an amount", "a number".</param>
    /// <param name="beyond">What is wrong with an amount that can be read but not afforded, or empty while nothing is.</param>
    public AmountField(string caption, string what = "an amount", Func<string>? beyond = null)
    {
        input = new TextField(caption)
        {
            Placeholder = "0",
            Check = () => Amount is not null ? beyond?.Invoke() ?? ""
                : IsFigures ? $"Enter {what} under 2 billion." : $"Enter {what} in figures, such as 5,000.",
        };
        Add(input);
    }

    /// <summary>Null while the field holds something that cannot be used.</summary>
    public int? Amount => IsBlank ? 0 : (int?)input.Number(0, int.MaxValue);

    private bool IsBlank => string.IsNullOrWhiteSpace(input.Text);

    private bool IsFigures => input.Text.Trim().All(character => char.IsAsciiDigit(character) || character == ',');

    /// <summary>As <see cref="Amount"/>, but a field that cannot be used asks for the keyboard.</summary>
    public int? Require() => IsBlank ? 0 : (int?)input.RequireNumber(0, int.MaxValue);
}
