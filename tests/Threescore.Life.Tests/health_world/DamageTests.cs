/*
 * Tests how wounds are dealt to the player and to others: fatal wounds and their causes, lost
 * health, paralysis, infertility, criminal charges and severed parts. Most tests go through Hit,
 * which pins the body part and damage draws by their places in the content's lists and then calls
 * getDamage once for the whole series. Those pins hold only while the lists Hit builds have the
 * same length and order as the ones the game draws from. The sampling tests leave the dice free
 * and check bounds instead.
 */
namespace Threescore.Life.Tests;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// These are the parts a minor cannot be hit in. Hit leaves them out for minors, and the age
    /// test checks the same rule against the game.
    /// </summary>
    private static readonly string[] PrivateParts = ["penis", "testicles", "ovaries"];

    private readonly TestGame game = new();

    /// <summary>
    /// A known starting health lets the tests state losses as exact numbers, such as 80 − 9.
    /// </summary>
    public DamageTests() => game.Player.health = 80;

    private static HealthWorldContent Words => HeadlessGame.Content.HealthWorld;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three hits are asked for, but the first kills, so the log and the injuries hold one wound.
    /// The cause depends on part and damage together: a ripped head is a decapitation, a squashed
    /// one is not.
    /// </summary>
    [Theory]
    [InlineData("brain", "twisted", "traumatic brain injury")]
    [InlineData("head", "ripped", "decapitation")]
    [InlineData("head", "squashed", "a smashed head")]
    [InlineData("lung", "crushed", "a collapsed lung")]
    [InlineData("lung", "punctured", "a punctured lung")]
    [InlineData("neck", "snapped", "a broken neck")]
    [InlineData("skull", "broken", "a smashed skull")]
    [InlineData("skull", "severed", "decapitation")]
    [InlineData("torso", "perforated", "impalement")]
    [InlineData("jugular", "cut", "exsanguination")]
    public void A_fatal_wound_ends_the_series_and_names_the_cause(string part, string damage, string cause)
    {
        game.Player.health = 1;

        Hit(game.Player, part, damage, hits: 3);

        Assert.Equal($"{cause} from an ambush", game.Player.causeOfDeath);
        Assert.Equal($"\nMy {part} was {damage}.\n\nI died.", game.Log);
        Assert.Equal($"{damage} {part}", Assert.Single(game.Player.injuries).name);
    }

    /// <summary>
    /// Each bruise costs 4, so health goes from 7 to 3 and then runs out. The series stops at two
    /// of the five hits, and the cause is the general one, not a named fatal wound.
    /// </summary>
    [Fact]
    public void Small_wounds_kill_once_health_runs_out()
    {
        game.Player.health = 7;
        game.Dice.Fix(1, 4, 4);

        Hit(game.Player, "head", "bruised", hits: 5);

        Assert.Equal(("injuries from an ambush", 2), (game.Player.causeOfDeath, game.Player.injuries.Count));
    }

    [Theory]
    [InlineData(12, 9)]
    [InlineData(13, 4)]
    public void A_young_player_is_hurt_more(int age, int loss)
    {
        game.Player.age = age;
        // Both ranges are pinned to their highest value. Up to the age of 12 the loss comes from 2
        // to 9, and from 13 on it comes from 1 to 4.
        game.Dice.Fix(1, 4, 4).Fix(2, 9, 9);

        Hit(game.Player, "head", "bruised");

        Assert.Equal(80 - loss, game.Player.health);
    }

    /// <summary>
    /// Paralysis costs no health, so it stays at 80, but it ends the military career and is entered
    /// in the obituary.
    /// </summary>
    [Fact]
    public void A_broken_spine_paralyses_a_soldier_and_discharges_them()
    {
        game.Do(game.Scene.Military.EnlistInMilitary);

        Hit(game.Player, "spine", "fractured");

        Assert.Equal((true, false, 80), (game.Player.paralysed, game.Player.enlistedMilitary, game.Player.health));
        Assert.Contains("I was honourably discharged from the British Army due to being injured.", game.Log);
        Assert.Equal("Tom was paralysed from an ambush", game.Scene.Obituary.obituaryEvents[^1].EventDescription);
    }

    /// <summary>
    /// Lasting effects are held back until the series is over, so the second wound is listed before
    /// the news of the first one's result. The wording changes with the victim.
    /// </summary>
    [Theory]
    [InlineData(true, "penis", "snapped", "\nMy penis was snapped.\nMy head was bruised.\n\nI have become infertile from my injuries.")]
    [InlineData(true, "spine", "fractured", "\nMy spine was fractured.\nMy head was bruised.\n\nI have become paralysed from my injuries.")]
    [InlineData(false, "spine", "crushed", "\nI crushed their spine.\nI bruised their head.\n\nThey have become paralysed from their injuries.")]
    public void What_the_wounds_leave_behind_is_told_after_the_list_of_them(bool player, string part, string damage, string told)
    {
        var person = player ? game.Player : game.AddPerson(40, Gender.Male);

        Hit(person, [part, "head"], [damage, "bruised"]);

        Assert.Equal(told, game.Log);
    }

    /// <summary>
    /// The first wound would lead to a discharge, and the second kills in the same series. The
    /// death must still be reported from the tour's country, and the log goes straight from the
    /// wounds to the death with no word of paralysis.
    /// </summary>
    [Fact]
    public void A_soldier_paralysed_and_then_killed_on_tour_dies_in_service_where_the_tour_was()
    {
        game.Do(game.Scene.Military.EnlistInMilitary);
        (game.Player.onMilitaryTour, game.Scene.Military.touringCountry, game.Player.health) = (true, game.Country("Peru"), 1);

        Hit(game.Player, ["spine", "jugular"], ["fractured", "cut"]);

        Assert.EndsWith("\nMy spine was fractured.\nMy jugular was cut.\n\nI died.", game.Log);
        Assert.Contains("Tom Hale died at the age of 30 from exsanguination from an ambush in Peru.", game.Shown);
    }

    [Theory]
    [InlineData(Gender.Female, "ovaries", "split")]
    [InlineData(Gender.Male, "penis", "snapped")]
    public void A_wound_to_the_private_parts_leaves_the_player_infertile(Gender gender, string part, string damage)
    {
        game.Player.gender = gender;

        Hit(game.Player, part, damage);

        Assert.True(game.Player is { infertile: true, alive: true });
        Assert.EndsWith($"{damage}.\n\nI have become infertile from my injuries.", game.Log);
    }

    [Theory]
    [InlineData("face", 1, 0)]
    [InlineData("brain", 0, 1)]
    public void Blows_to_the_face_and_the_brain_cost_looks_and_wits_but_no_health(string part, int looks, int wits)
    {
        var (appearance, intelligence) = (game.Player.appearance, game.Player.intelligence);
        // Pins the loss of looks or wits to 1, the higher of its two values.
        game.Dice.Fix(0, 1, 1);

        Hit(game.Player, part, "bruised");

        Assert.Equal(
            (appearance - looks, intelligence - wits, 80), (game.Player.appearance, game.Player.intelligence, game.Player.health));
    }

    /// <summary>
    /// The same rule as for the player: the victim is paralysed but stays alive with health
    /// unchanged.
    /// </summary>
    [Fact]
    public void A_crushed_spine_paralyses_a_victim_and_costs_no_health()
    {
        var victim = game.AddPerson(40);
        var health = victim.health;

        Hit(victim, "spine", "crushed");

        Assert.Equal((true, true, health), (victim.paralysed, victim.alive, victim.health));
        Assert.EndsWith("\n\nThey have become paralysed from their injuries.", game.Log);
    }

    /// <summary>
    /// Self-defence lowers the charge to manslaughter for a broken neck but not for a bruised chin.
    /// A bruised head brings no arrest, and the cause stays the injuries themselves instead of
    /// "being assaulted".
    /// </summary>
    [Theory]
    [InlineData("neck", "broke", true, "manslaughter")]
    [InlineData("neck", "broke", false, "murder")]
    [InlineData("chin", "bruised", true, "murder")]
    [InlineData("head", "bruised", false, null)]
    public void The_charge_for_a_killing_depends_on_the_wound(string part, string damage, bool selfDefense, string? charge)
    {
        var victim = game.AddPerson(40);
        // With no health left, one blow is enough to kill, so the row's wound alone decides the
        // charge.
        victim.health = 0;

        Hit(victim, part, damage, selfDefense: selfDefense);

        Assert.Equal(charge is null ? "injuries from an ambush" : "being assaulted", victim.causeOfDeath);
        Assert.Equal(charge is not null, game.Log.Contains($"I was arrested for {charge}"));
    }

    /// <summary>
    /// Only one of three hits lands, and the victim lives on although health is already 0, so
    /// infertility stops the series before death is considered.
    /// </summary>
    [Fact]
    public void Making_a_victim_infertile_ends_the_series()
    {
        var victim = game.AddPerson(40, Gender.Male);
        victim.health = 0;

        Hit(victim, "testicles", "crushed", hits: 3);

        Assert.Equal("\nI crushed their testicles.\n\nThey have become infertile from their injuries.", game.Log);
        Assert.True(victim is { infertile: true, alive: true });
    }

    /// <summary>
    /// The person is made and hit inside one action, with no step in between for the game to
    /// settle. The wound is random, so only the wording for another person is checked.
    /// </summary>
    [Fact]
    public void A_stranger_can_be_hit_in_the_action_that_made_them()
    {
        game.Do(() => game.Scene.Damage.getDamage(game.Scene.NewPerson(40), 1, "fight"));

        Assert.Contains(" their ", game.Log);
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void Only_adults_are_hit_in_private_parts(int age, bool hit)
    {
        Person[] people = [game.AddPerson(age, Gender.Male), game.AddPerson(age, Gender.Female)];

        // Each person is sampled 2,000 times, so a part that can be drawn is all but sure to turn
        // up. A man and a woman are both needed, as neither has all three parts.
        var parts = people.SelectMany(person => Enumerable.Range(0, 2_000).Select(_ => game.Scene.Damage.GetBodyPart(person))).ToHashSet();

        Assert.All(PrivateParts, part => Assert.Equal(hit, parts.Contains(part)));
    }

    [Fact]
    public void A_single_blow_is_seldom_fatal()
    {
        // With free dice the deaths must lie between 1 and 100 in 10,000, so a single fall stays
        // dangerous but kills at most one time in a hundred. The player is restored before each
        // one, because death, lost health and injuries would carry over.
        const int Mishaps = 10_000;
        var deaths = 0;
        for (var mishap = 0; mishap < Mishaps; mishap++)
        {
            (game.Player.alive, game.Player.causeOfDeath, game.Player.health, game.Player.injuries) = (true, "", 80, []);
            game.Scene.Damage.getDamage(game.Player, 1, "fall");
            deaths += game.Player.IsDead ? 1 : 0;
        }

        Assert.InRange(deaths, 1, Mishaps / 100);
    }

    /// <summary>
    /// Goes through each pair of body part and mishap damage for the gender, so a new word in
    /// either list is tested as well. None of the pairs may kill, paralyse or cause infertility.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void An_everyday_mishap_draws_only_damages_that_no_part_suffers_lastingly(Gender gender)
    {
        game.Player.gender = gender;
        var (parts, mishaps) = (Words.BodyParts(gender), Words.MishapDamages);
        foreach (var (part, mishap) in parts.Index().SelectMany(part => mishaps.Index().Select(mishap => (part, mishap))))
        {
            (game.Player.health, game.Player.injuries) = (80, []);
            game.Dice.Fix(0, parts.Count - 1, part.Index).Fix(0, mishaps.Count - 1, mishap.Index);

            game.Do(() => game.Scene.Damage.Mishap(game.Player, 1, "fall"));

            // The mishap list holds positions in the list of damages to the player, not words, so
            // reordering that list changes which damages a mishap can cause.
            var suffered = Words.damageTypesAgainstPlayer[mishap.Item];
            Assert.Equal($"{suffered} {part.Item}", Assert.Single(game.Player.injuries).name);
            Assert.True(game.Player is { alive: true, paralysed: false, infertile: false }, $"{suffered} {part.Item}");
        }
    }

    [Fact]
    public void A_part_once_severed_is_never_hurt_again()
    {
        Hit(game.Player, "left thumb", "severed");

        // A severed part leaves the list, so the next draw has a shorter range than the one pinned
        // here and falls on some other part. For that reason the test does not name the part that
        // is bruised.
        Hit(game.Player, "left thumb", "bruised");

        Assert.Equal(2, game.Player.injuries.Count);
        Assert.Single(game.Player.injuries, injury => injury.name.EndsWith(" left thumb", StringComparison.Ordinal));
        Assert.Contains("\nMy left thumb was severed.\nMy ", game.Log);
        Assert.EndsWith(" bruised.", game.Log);
    }

    [Fact]
    public void A_part_severed_in_a_fight_is_not_hit_again_in_it()
    {
        var victim = game.AddPerson(40, Gender.Male);
        // Plenty of health keeps the victim alive for the second blow.
        victim.health = 1_000;
        var (parts, damages) = (Words.maleBodyParts.ToList(), Words.damageTypes.ToList());
        // Once the chin is gone the list is one shorter, and the part after it moves into its
        // place. The second pin uses that shorter range with the chin's old position, so the blow
        // lands on the next part.
        game.Dice.Fix(0, parts.Count - 1, parts.IndexOf("chin")).Fix(0, parts.Count - 2, parts.IndexOf("chin"))
            .Fix(0, damages.Count - 1, damages.IndexOf("severed"), damages.IndexOf("bruised"));

        game.Do(() => game.Scene.Damage.getDamage(victim, 2, "fight"));

        Assert.Equal($"\nI severed their chin.\nI bruised their {parts[parts.IndexOf("chin") + 1]}.", game.Log);
    }

    private void Hit(Person person, string part, string damage, int hits = 1, bool selfDefense = false) =>
        Hit(person, [part], [damage], hits, selfDefense);

    /// <summary>One blow to each part in turn, with the damage beside it; after the last pair, the last again.</summary>
    private void Hit(Person person, string[] parts, string[] damages, int? hits = null, bool selfDefense = false)
    {
        // The list must match what the game draws from for this person. For a minor it is shorter,
        // and a pin made for the adult range would not apply.
        var allParts = Words.BodyParts(person.gender).Except(person.IsAdult ? [] : PrivateParts).ToList();
        // The player's damages are worded differently from other people's, "snapped" against
        // "broke" for example, so a test must use the word from the right list. IndexOf gives −1
        // for a word that is not there.
        var allDamages = (person.IsPlayer ? Words.damageTypesAgainstPlayer : Words.damageTypes).ToList();
        game.Dice.Fix(0, allParts.Count - 1, [.. parts.Select(part => (long)allParts.IndexOf(part))])
            .Fix(0, allDamages.Count - 1, [.. damages.Select(damage => (long)allDamages.IndexOf(damage))]);
        // Without a number of hits there is one for each pair. A larger number repeats the last
        // pair, which the tests for a series that ends early rely on.
        game.Do(() => game.Scene.Damage.getDamage(person, hits ?? parts.Length, "ambush", selfDefense));
    }
}
