using System.Text.RegularExpressions;
using Threescore.Engine.Text;
using Threescore.Life;

namespace Threescore.Autoplayer;

/// <summary>
/// Watches a life action by action for its <see cref="Sightings"/>. A load goes back to what had been seen when the save was written,
/// so that a life taken back to an earlier save counts only what it lived through.
/// </summary>
public sealed partial class Lookout(HeadlessGame game)
{
    private const string Portrait = "You painted your (former )?partner, ";
    private const string Refusal = "Maybe Some Other Time";
    private const string Quarrel = "You and your partner had an argument.";

    private readonly Dictionary<Person, int> bornIn = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Dialog> opened = new(ReferenceEqualityComparer.Instance);
    private Dialog? top;
    private GameScene? scene;
    private GameScene actedIn = game.Scene;
    private Sightings seen = new();
    private (Sightings Seen, Identity Player, (DateTime, long) Written) atSave;
    private (bool Year, bool Enlisted, bool ForCrime, int Page, int Length) before;
    private (string Title, string Company, int TimeInRole) job;

    private You Player => game.Player;

    public void Before(Control input)
    {
        // A save and a load between actions, as the autoplayer's own, are of the life as it is now.
        NoteSave();
        if (game.Scene != scene)
        {
            Begin();
        }

        actedIn = game.Scene;
        var pages = game.Scene.Events.Pages;
        before = (
            input == game.App.Screen.MainButton && Player.alive,
            Player.enlistedMilitary,
            Player.prisoner && !game.Scene.Prison.isPOW,
            pages.Count,
            pages.Count > 0 ? pages[^1].Length : 0);
    }

    public void After()
    {
        NoteSave();

        if (game.Scene != scene)
        {
            Begin();
        }

        // In the scene that the action was taken in, which a load that the action made has replaced.
        NoteService(actedIn);

        foreach (var relative in Player.children.Concat(Player.grandchildren))
        {
            bornIn.TryAdd(relative, game.Scene.Year.currentYear - relative.age);
        }

        NoteJob();
        NoteDialogs();
        if (before.Year)
        {
            NoteYear();
        }
    }

    private void NoteSave()
    {
        // Two saves may fall in one tick of the file clock, but seldom have one length.
        if (new FileInfo(game.SavePath) is { Exists: true } file && (file.LastWriteTimeUtc, file.Length) is var written && written != atSave.Written)
        {
            atSave = (seen, Identity.Of(Player), written);
        }
    }

    /// <summary>What was seen of the life that has just ended.</summary>
    public Sightings Death() => seen with
    {
        Kin = [.. Player.children.Concat(Player.grandchildren).Where(relative => relative.alive && bornIn.ContainsKey(relative))
            .Select(relative => (Markup.ToPlain(relative.GetObituaryName()), game.Scene.Year.currentYear - bornIn[relative]))],
        Convictions = game.Scene.Prison.Convictions.Count(line => !line.Contains("being a prisoner of war")),
        DiedIn = game.Scene.Year.currentYear,
    };

    private void Begin()
    {
        // An heir is one of the children of the life that ended, at the age that they had reached.
        var ended = scene?.Player;
        var heir = ended is { IsDead: true } && Player.generationNumber == ended.generationNumber + 1
            ? ended.children.FirstOrDefault(child => child.fullName == Player.fullName && child.age == Player.age)
            : null;
        var country = Player.countryOfBirth;
        var begun = new Sightings
        {
            BornIn = heir is not null && bornIn.TryGetValue(heir, out var year) ? year : null,
            Siblings = heir is null ? [] : [.. ended!.children.Where(child => child != heir).Select(child => Markup.ToPlain(child.GetObituaryName()))],
            ParentWhoWasThePlayer = heir is null ? null : Markup.ToPlain(ended!.fullName),
            FamilyNamesWrittenFirst = country.reversedName ? country.surnames.Select(name => name.Trim()).ToHashSet() : new HashSet<string>(),
        };
        scene = game.Scene;
        bornIn.Clear();
        (seen, job) = Identity.Of(Player) == atSave.Player ? (atSave.Seen, job) : (begun, default);
    }

    // A job is new when its title or employer changes, or when its years in the role start again.
    private void NoteJob()
    {
        var now = Player.HasJob ? (Player.currentJob.jobTitle, Player.currentJob.company.name, Player.currentJob.timeInRole) : default;
        if ((now.jobTitle, now.name) != (job.Title, job.Company) || now.timeInRole < job.TimeInRole)
        {
            seen = seen with { InRoleSince = Player.HasJob ? Player.age - now.timeInRole : null };
        }

        job = now;
    }

    // A portrait is read against the partner when it comes on top; the dialogs that one action opened are read newest first.
    private void NoteDialogs()
    {
        var open = game.App.Dialogs.Open.ToList();
        var fresh = open.Where(opened.Add).ToList();
        opened.IntersectWith(open);
        if (game.Dialog is { } shown && shown != top && Markup.ToPlain(shown.Message) is var told && Regex.IsMatch(told, $"^{Portrait}"))
        {
            seen = seen with { Portraits = [.. seen.Portraits, (told.Split(" in ")[0], Player.partner?.GetFirstName())] };
        }

        top = game.Dialog;
        var read = Enumerable.Reverse(fresh).Select(dialog => dialog.Title == ":(" && dialog.Message != Quarrel ? "" : dialog.Title)
            .Where(title => title is Refusal or ":(").ToList();
        if (read.Contains(Refusal) && read.Contains(":("))
        {
            seen = seen with { RefusalsAndQuarrels = [.. seen.RefusalsAndQuarrels, string.Join(", then ", read)] };
        }
    }

    /// <summary>What the log of the scene told during the action.</summary>
    private string Told(GameScene told)
    {
        var pages = told.Events.Pages;
        var (page, length) = before.Page > 0 && before.Page <= pages.Count && before.Length <= pages[before.Page - 1].Length
            ? (before.Page - 1, before.Length)
            : (0, 0);
        return Markup.ToPlain(string.Concat(pages.Skip(page).Select((text, index) => index == 0 ? text[length..] : text)));
    }

    // Each rank runs from the year the log told it was taken to the year it told it was left, however that was.
    private void NoteService(GameScene told)
    {
        var (service, year) = (seen.Service.ToList(), told.Year.currentYear);
        foreach (var line in Told(told).Split('\n'))
        {
            var held = service is [.., { Until: null } last] ? last : null;
            if (ServiceLine().Match(line) is not { Success: true } match)
            {
                continue;
            }

            var (deed, army, rank) = (match.Groups["deed"].Value, match.Groups["army"].Value, match.Groups["rank"].Value);
            var reason = deed switch
            {
                "deserted" => Sightings.Desertion,
                "died" => Sightings.DeathInService,
                "escaped" => Sightings.Escape,
                _ => match.Groups["reason"].Value,
            };
            switch (deed)
            {
                case "enlisted":
                    Leave(held, reason: "enlisting again");
                    service.Add(new Sightings.Posting(army, game.App.Content.HealthWorld.Ranks[0].rankName, year));
                    break;
                case "promoted" when held is not null:
                    Leave(held, "promotion");
                    service.Add(held with { Rank = rank, From = year });
                    break;
                // The job left on enlisting is the one before.
                case "discharged" or "deserted" or "died" when held is not null:
                // A captive who escapes is out of work, the army included, as any escaper is.
                case "escaped" when held is not null:
                case "left" when held is not null && rank == held.Rank:
                    Leave(held, reason);
                    break;

                // Leaving the job on retiring comes before the discharge that tells why.
                case "discharged" when service is [.., var left] && left.Until == year:
                    service[^1] = left with { Ending = reason };
                    break;
                case "captured" when held is not null:
                    seen = seen with { CapturedInService = true };
                    break;
            }
        }

        seen = seen with { Service = service };

        void Leave(Sightings.Posting? held, string reason)
        {
            if (held is not null)
            {
                service[^1] = held with { Until = reason == Sightings.DeathInService ? null : year, Ending = reason };
            }
        }
    }

    private void NoteYear()
    {
        var told = Told(game.Scene);
        seen = seen with
        {
            YearsInPrisonForCrimes = seen.YearsInPrisonForCrimes + (before.ForCrime ? 1 : 0),
            SoldiersDrugTests = before.Enlisted && told.Contains("The drug test found")
                ? [.. seen.SoldiersDrugTests, told]
                : seen.SoldiersDrugTests,
        };
    }

    [GeneratedRegex(@"^I (?:(?<deed>enlisted) in the (?<army>.+)\.|was (?<deed>promoted) to (?<rank>.+)\."
        + @"|was (?:honourably|dishonourably) (?<deed>discharged) from the .+ due to (?<reason>.+)\.|(?<deed>deserted) the .+\."
        + @"|(?<deed>left) my job working as (?:an? )?(?<rank>.+) because (?<reason>.+)\.|was (?<deed>captured) as a prisoner of war\.|(?<deed>escaped) from prison!|(?<deed>died)\.)$")]
    private static partial Regex ServiceLine();

    /// <summary>Who the player is, as far as telling a load of the last save from a new life needs.</summary>
    private readonly record struct Identity(string Name, int Generation, int Age, int BirthYear, int BirthMonth, int BirthDay)
    {
        public static Identity Of(You player) =>
            new(player.fullName, player.generationNumber, player.age, player.birthYear, player.birthMonth, player.birthDay);
    }
}
