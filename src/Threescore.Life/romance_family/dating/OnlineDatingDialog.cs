/*
 * Asks for a lowest and a highest age and passes them to the search callback. Each slider starts
 * from its stored preference and stores every change, while Validate compares the two, both to
 * show the warning note and to stop a search.
 */
using Threescore.Engine.Storage;

namespace Threescore.Life.RomanceFamily;

/// <summary>The range of ages to search, which is remembered from one life to the next.</summary>
public sealed class OnlineDatingDialog : Dialog
{
    private const int Oldest = 99;

    private readonly Slider minAgeSlider;
    private readonly Slider maxAgeSlider;

    public OnlineDatingDialog(BasePerson._sexuality sexuality, Preferences preferences, Action<int, int> search)
        : base("Online Dating", "")
    {
        // The caption reads a field that is still null while the slider is being built, so it is
        // passed as a function and must not be called before the assignment is done.
        minAgeSlider = AgeSlider(() => $"Min Age: {MinAge:N0}", preferences, "onlineDatingMinAge", BasePerson.AdultAge);
        maxAgeSlider = AgeSlider(() => $"Max Age: {MaxAge:N0}", preferences, "onlineDatingMaxAge", Oldest);
        Add(
            new Label($"Your sexuality: {sexuality}"),
            minAgeSlider,
            maxAgeSlider,
            new Note("The minimum age can't be above the maximum.") { VisibleWhen = () => !Validate(), KeepsRoom = true });
        Offer("Search", Choice.Try("Search", Search), Choice.Close("Cancel"));

        bool Search()
        {
            if (!Validate())
            {
                return false;
            }

            search(MinAge, MaxAge);
            return true;
        }
    }

    private int MinAge => (int)minAgeSlider.Value;

    private int MaxAge => (int)maxAgeSlider.Value;

    private static Slider AgeSlider(Func<string> caption, Preferences preferences, string key, int atFirst)
    {
        var slider = new Slider(caption, BasePerson.AdultAge, Oldest)
        {
            Value = preferences.Get(key, atFirst),
            Changed = age => preferences.Set(key, age),
        };
        // Changed is attached after Value is set and so misses the starting value; storing it here
        // means a first opening leaves the key set.
        preferences.Set(key, slider.Value);
        return slider;
    }

    private bool Validate() => MinAge <= MaxAge;
}
