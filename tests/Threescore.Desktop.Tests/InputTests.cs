/*
 * Tries the controls themselves, such as buttons, dialogs, fields, dropdowns and lists, on the
 * sampler instead of in a life. The constructor opens the sampler on a display of the test's own,
 * and the tests send it xdotool chains through the WindowDriver. Most results are read from the
 * snapshot in window.Now; the hover and caret tests read pixels from the screen, because they
 * judge what is drawn.
 */
using Microsoft.Xna.Framework;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Display display = new();
    private readonly WindowDriver window;

    public InputTests() => window = WindowDriver.OpenSampler(display);

    public void Dispose()
    {
        // The window's process ends first, while the X server it is connected to still runs.
        window.Dispose();
        display.Dispose();
    }

    [WindowFact]
    public void Every_quick_click_counts_but_not_a_press_that_is_dragged_off_or_on()
    {
        // The clicks come one millisecond apart, so several can fall within one frame, and all
        // must count.
        window.Click("Tap", times: 20);
        Assert.True(window.Now.Shows("Taps: 20."), $"{window.Now}");

        var tap = window.Get("Tap");
        string[] onButton = ["mousemove", $"{tap.X}", $"{tap.Y}"], offButton = ["mousemove", "1", "1"];
        // The first press starts on the button and ends off it, the second the other way round.
        // Neither is a tap, so the count stays at 20.
        window.Do([.. onButton, "mousedown", "1", .. offButton, "mouseup", "1", "mousedown", "1", .. onButton, "mouseup", "1"]);
        Assert.True(window.Now.Shows("Taps: 20."), $"{window.Now}");
    }

    [WindowFact]
    public void Only_the_top_dialog_takes_input_and_a_held_key_never_answers_one()
    {
        window.Click("Ask at each tap");
        // Kept from before the dialogs open, so that the click further down can aim at the button
        // beneath them.
        var tap = window.Get("Tap");
        Hold("space");
        // The held space opened the form, but its repeats neither answered it nor typed into its
        // field.
        Assert.Equal(("Pet", ""), (window.Now.Focused?.Text, window.Now.Focused?.Value));

        // Refused for want of a name, the form asks for the keyboard again.
        window.Click("Confirm");
        window.Type("Rex");
        Hold("Return");
        // The held Return has answered the form without touching the dialog after it. A click on
        // the covered button and a fresh space must leave that one standing too.
        window.Do("mousemove", $"{tap.X}", $"{tap.Y}", "click", "1", "key", "space");
        Assert.True(window.Now.Shows("Over"), $"{window.Now}");

        // Esc answers the top one alone.
        window.Keys("Escape");
        Assert.True(window.Now.Shows("Under") && !window.Now.Shows("Over"), $"{window.Now}");

        window.Keys("Return");
        Assert.True(window.Now.Shows("Taps: 1."), $"{window.Now}");

        // X begins to repeat a key after two thirds of a second.
        void Hold(string key) => window.Do("keydown", key, "sleep", "1.2", "keyup", key);
    }

    [WindowFact]
    public void Typed_text_shows_as_typed_up_to_its_limit_and_outlives_a_resize()
    {
        window.Click("Name");
        window.Type("<b>A /c[");
        window.Resize(1920, 1080);
        // What looks like markup has to stay plain text. The 12 characters up to "]" fill the
        // field, so " too long" is dropped, and so is the x typed at the front.
        window.Type("red] too long");
        window.Keys("Home", "x");

        Assert.Equal("<b>A /c[red]", window.Get("Name").Value);
        Assert.True(window.Now.Shows("Taps: 0. Hello, <b>A /c[red]."), $"{window.Now}");
    }

    [WindowFact]
    public void Numbers_stay_within_their_bounds_and_reach_them()
    {
        window.TabTo("Age");
        window.Type("25");
        window.Keys("Up");
        window.Click("Age Plus");
        Assert.True(window.Now.Shows("Aged 27."), $"{window.Now}");

        // Twenty digits, too many for a 64-bit integer, end at the upper bound, and 3 is raised to
        // the lower one. The x leaves 18, which the case before has set.
        foreach (var (typed, shown) in new[] { ("99999999999999999999", "99"), ("3", "18"), ("x", "18") })
        {
            window.TabTo("Age");
            window.Type(typed);
            window.Keys("Tab");
            Assert.Equal(shown, window.Get("Age").Value);
        }

        window.Keys("Right");
        var stake = window.Get("Stake");
        Assert.Equal("1000", stake.Value);
        // The drag ends far above the slider and must still reach its maximum, which is more than
        // a 32-bit integer holds.
        window.Do("mousemove", $"{stake.X}", $"{stake.Y}", "mousedown", "1", "mousemove", "719", "1", "mouseup", "1");
        Assert.Equal("5000000001", window.Get("Stake").Value);
    }

    [WindowFact]
    public void A_dropdown_is_chosen_from_by_mouse_or_by_keys_and_can_be_left_unchanged()
    {
        window.Resize(420, 640);
        window.Click("Place");
        window.Click("Place 200");
        Assert.Equal("Place 200", window.Get("Place").Value);

        window.TabTo("Place");
        window.Keys("space");
        // Opened by key, the list must already show the current choice, far down though it is.
        Assert.Null(window.Get("Place 200").Scroll);
        window.Keys("Home", "Down", "Return");
        Assert.Equal(("Place", "Place 2"), (window.Now.Focused?.Text, window.Now.Focused?.Value));

        // Two ways to leave without choosing: Escape after moving the highlight, and a click
        // outside the list.
        window.Keys("alt+Down", "Down", "Escape");
        window.Click("Place");
        window.Do("mousemove", "1", "1", "click", "1");
        Assert.Equal("Place 2", window.Get("Place").Value);
    }

    [WindowFact]
    public void The_wheel_passes_from_a_list_to_its_page_which_keeps_its_place()
    {
        window.Click("Job 60");
        Assert.True(window.Now.Shows("Works as Job 60."), $"{window.Now}");

        var job = window.Get("Job 60");
        // Thirty notches are more than the list can use, so the rest must carry the page to its
        // end.
        window.Wheel(new WheelTurn(job.X, job.Y, Notches: 30));
        var place = window.Now.ScrollPosition;
        Assert.Equal(window.Now.ScrollEnd, place);

        window.Click("More");
        Assert.True(window.Now.Shows("A sub-page"));
        window.Keys("Escape");
        Assert.Equal(place, window.Now.ScrollPosition);
    }

    [WindowFact]
    public void A_hovered_row_is_plainly_not_the_selected_one()
    {
        window.Click("Job 3");
        var (selected, hovered) = (window.Get("Job 3"), window.Get("Job 2"));
        window.Do("mousemove", $"{hovered.X}", $"{hovered.Y}");

        // Down each row, where it holds no text, and clear of the pointer.
        Assert.InRange(Edge(selected), 3, 21);
        // A contrast of 1 means no visible edge at all; hovering may add a faint one, far below
        // the 3 asked of the selected row.
        Assert.InRange(Edge(hovered), 1, 1.5);

        double Edge(Item row)
        {
            // The 46 pixels run from 23 above the row's Y to 22 below it, so index 23 is the row's
            // own middle, the ground for the others.
            var column = Enumerable.Range(row.Y - 23, 46).Select(y => Colour(display.Pixels(row.X + 100, y, count: 1)[0])).ToList();
            return column.Max(pixel => Contrast.Between(pixel, column[23]));
        }

    }

    [WindowFact]
    public void The_caret_stands_clear_of_the_digit_after_it()
    {
        window.TabTo("Age");

        // Along the middle of the field up to the pointer: the minus sign, the field's focused edge, the caret and the selected "18".
        // Counted once the frame that gives the field its focus is drawn.
        var age = window.Get("Age");
        Patience.Until(InkRuns, runs => runs == 4, "the four marks of a focused field");

        int InkRuns()
        {
            var ground = Colour(display.Pixels(age.X + 100, age.Y, count: 1)[0]);
            var inks = display.Pixels(0, age.Y, age.X - 10).Select(pixel => Contrast.Between(Colour(pixel), ground) >= 1.5).ToList();
            // Counts the pixels where ink begins: ink at 4, 5, 6 and 9 makes two runs. A caret
            // touching the selection would merge with it and leave three.
            return inks.Where((isInk, x) => isInk && (x == 0 || !inks[x - 1])).Count();
        }
    }

    [WindowFact]
    public void A_mouse_without_a_wheel_drags_the_thumb_and_holds_a_step_button()
    {
        var plus = window.Get("Age Plus");
        window.Do("mousemove", $"{plus.X}", $"{plus.Y}", "mousedown", "1");
        // A single step would stop at 19, so any other value shows that holding the button repeats
        // it.
        window.WaitUntil(now => now.Find("Age")!.Value is not ("18" or "19"));
        window.Do("mouseup", "1");

        // The pointer leaves the scroll bar sideways during the drag, and the thumb must go on
        // following it down.
        window.Do("mousemove", $"{window.Now.Width - 5}", "50", "mousedown", "1", "mousemove", "300", "899", "mouseup", "1");
        Assert.Null(window.Get("More").Scroll);
    }

    /// <summary>
    /// Pixels has masked the value to 24 bits, so each part lies within 0 to 255: 0x336699 gives
    /// 0x33, 0x66 and 0x99.
    /// </summary>
    private static Color Colour(int rgb) => new(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF);
}
