namespace Threescore.Life.Work;

/// <summary>A field for a whole number that may be left empty for 0, with a note for when it holds anything else.</summary>
public sealed class AmountField : Column
{
    private readonly TextField input;

    public AmountField(string caption)
    {
        input = new TextField(caption) { Placeholder = "0" };
        Add(input, new Note(() => Amount is null ? $"Enter a whole number from 0 to {int.MaxValue:N0}." : ""));
    }

    /// <summary>Null while the field holds something that cannot be used.</summary>
    public int? Amount => IsBlank ? 0 : (int?)input.Number(0, int.MaxValue);

    private bool IsBlank => string.IsNullOrWhiteSpace(input.Text);

    /// <summary>As <see cref="Amount"/>, but a field that cannot be used asks for the keyboard.</summary>
    public int? Require() => IsBlank ? 0 : (int?)input.RequireNumber(0, int.MaxValue);
}
