/*
 * Shows the magnate's life in each colour scheme and measures the colours drawn. The scheme names
 * come from the game's own content, so a scheme added there is tested without a change here.
 * OpenMagnate chooses the scheme, opens the window, loads the life and confirms the page colour
 * before a test goes on. The first test then checks every ink on the pages it visits, and the
 * second compares buttons; both measure contrast through Between.
 */
using Threescore.Desktop.Styling;
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

/// <summary>A rich life seen in each of the colour schemes.</summary>
public sealed class SchemeTests : IDisposable
{
    private readonly Display display = new();

    public static TheoryData<string> AllSchemes => [.. Schemes.Names];

    public void Dispose() => display.Dispose();

    [WindowTheory]
    [MemberData(nameof(AllSchemes))]
    public void Every_text_and_icon_is_in_the_schemes_own_colours_and_can_be_read(string scheme)
    {
        using var window = OpenMagnate(scheme);
        // This is one continuous walk: each label has to be on the page the step before led to,
        // which is why Back appears in it.
        foreach (var step in "Personal > Finance > Back > Leisure > Work > Job Market > Back > Careers > Real Estate".Split(" > "))
        {
            window.Click(step);
            AssertInks(window.Now);
        }

        window.Click("House");
        window.Click("Houses");
        window.Click("Your Properties");
        window.Click(window.Now.Items.First(item => item.Kind == ItemKind.Row).Text);
        window.Click("Details");
        AssertInks(window.Now);

        void AssertInks(Snapshot now)
        {
            // A blend of two of the scheme's colours passes too, so a tint is accepted but a
            // colour from elsewhere is not.
            Assert.All(now.Inks, ink => Assert.True(Schemes.IsMadeFrom(scheme, ink.Colour), $"{ink} in {now.Page}"));
            Assert.All(now.Inks, ink => Assert.True(Readability(ink) >= Contrast.Readable, $"{ink} in {now.Page}"));
        }
    }

    [WindowTheory]
    [MemberData(nameof(AllSchemes))]
    public void The_age_button_stands_apart_and_a_disabled_button_is_plainly_disabled(string scheme)
    {
        using var window = OpenMagnate(scheme);
        foreach (var (route, main) in new[] { ("Romance > Children", "Profile"), ("House > Cars", "Buy") })
        {
            Array.ForEach(route.Split(" > "), step => window.Click(step));

            // The age button is filled only while Enter would press it, in the ring.
            window.TabTo("Age");
            Assert.True(Between(window.Get("Age").Fill!, window.Get(main).Fill!) >= 3, $"\"{main}\" looks like the age button");
        }

        // Selling is open to the owner of a house, and dropping out closed to someone who is not in education.
        window.Click("Back");
        window.Click("Houses");
        window.Click("Your Properties");
        var enabled = ReadabilityOf("Sell", isEnabled: true);
        window.Click("Education");
        var disabled = ReadabilityOf("Drop Out", isEnabled: false);
        // The comparison is relative: if enabled text reads at 8:1, disabled text may read at 4:1
        // at most.
        Assert.True(enabled >= 2 * disabled, $"An enabled button's text reads at {enabled:0.0}:1, a disabled one's at {disabled:0.0}:1");

        double ReadabilityOf(string button, bool isEnabled)
        {
            // The state is checked first; otherwise two buttons in the same state could be
            // compared.
            Assert.Equal(isEnabled, window.Get(button).IsEnabled);
            return Readability(window.Now.Inks.First(ink => ink.Text == button));
        }
    }

    private static double Readability(Ink ink) => Between(ink.Colour, ink.Ground);

    private static double Between(string one, string other) => Contrast.Between(Schemes.Parse(one), Schemes.Parse(other));

    private WindowDriver OpenMagnate(string scheme)
    {
        // Must come before the window opens, so that the game starts in this scheme.
        display.ChooseScheme(scheme);
        var window = WindowDriver.OpenGame(display);
        // The prepared game is needed only until it is loaded and is disposed here, while the
        // window passes to the caller, who must dispose it.
        using var game = PreparedLives.Magnate();
        new Player(window).Load(game, display);
        // Stops at once if the scheme was not taken up, since later checks would then measure
        // another scheme's page.
        Assert.Equal(Schemes.GroundOf(scheme), window.Now.Ground);
        return window;
    }
}
