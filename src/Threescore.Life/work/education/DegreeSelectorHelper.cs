/*
 * Shows the degrees in a dropdown and passes the selected one to the select callback; without
 * canCancel, Select is the only choice offered, so a degree must be picked.
 */
namespace Threescore.Life.Work;

/// <summary>The form on which a degree is chosen.</summary>
public sealed class DegreeSelectorHelper : Dialog
{
    public DegreeSelectorHelper(IReadOnlyList<string> degrees, Action<string> select, bool canCancel)
        : base("Degree Selector", "Your university offers:")
    {
        var degreeList = new Dropdown<string>(degrees);
        var confirm = new Choice("Select", () => select(degreeList.Selected));
        Add(degreeList);
        Offer(defaultButton: "Select", canCancel ? [confirm, Choice.Close("Cancel")] : [confirm]);
    }
}
