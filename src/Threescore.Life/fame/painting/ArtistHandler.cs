/*
 * Runs the player's painting career from the first brushstroke to the finished work.
 * CreateAPaintingButton opens the form, which calls CreatingPainting to draw the quality, write
 * the description, store the painting and appraise it. ArtistCareerLoopThrough later finishes the
 * painting once the player reaches its finish age and may bring an offer for office art. The state
 * lives on the player, as the list of paintings and the artistReputation that links the value of
 * one painting to the next.
 */
using System.Diagnostics.CodeAnalysis;
using static Threescore.Life.Fame.ArtistHandler.Painting;

namespace Threescore.Life.Fame;

/// <summary>The painting career: one painting at a time, each worth more as the player's reputation grows.</summary>
public sealed partial class ArtistHandler(GameScene scene) : Handler(scene)
{
    /// <summary>
    /// Null when every painting is finished or there is none.
    /// </summary>
    public Painting? PaintingInProgress => Player.paintings.Find(painting => !painting.finished);

    public bool stillPainting => PaintingInProgress is not null;

    private PaintingContent Words => Content.Fame.Painting;

    // Between two birthdays a skill can stray past its bounds.
    private int Skill => Math.Clamp(Player.painting, 0, 100);

    /// <summary>
    /// A due painting is finished before the office-art roll, so it can already be the one a
    /// company asks for in the same pass.
    /// </summary>
    public void ArtistCareerLoopThrough()
    {
        if (!Player.alive)
        {
            return;
        }

        if (PaintingInProgress is { } painting && painting.paintingFinishDate <= Player.age)
        {
            FinishPainting(painting);
        }

        if (Dice.OneIn(15) && Player.artistReputation >= ReputationForOfficeArt)
        {
            CompanyArtForOffice();
        }
    }

    public void CreateAPaintingButton() => Ask(new PaintingCreator(Scene));

    /// <summary>
    /// Of ten equally likely rolls, 0 to 2 give a single name, 3 to 5 a pair of words and 6 to 9
    /// the "of" form.
    /// </summary>
    public string RandomPaintingTitle() => Dice.Between(0, 9) switch
    {
        <= 2 => Dice.Pick(Words.names2),
        <= 5 => $"{Dice.Pick(Words.names1)} {Dice.Pick(Words.names2)}",
        _ => $"{Dice.Pick(Words.names3)} of {Dice.Pick(Words.names4)}",
    };

    /// <summary>Starts a painting on one of the <see cref="Subjects"/>. Its quality, description and value are settled at once.</summary>
    public void CreatingPainting(string name, string style, string subject, int paintingTime)
    {
        var painting = new Painting
        {
            paintingName = name,
            artStyle = style,
            subject = subject,
            yearsToSpendPainting = paintingTime,
            paintingFinishDate = Player.age + paintingTime,
            quality = DrawQuality(),
        };
        // Described before it joins the list, so that a painting about an earlier painting cannot
        // pick this one.
        painting.description = Describe(painting);
        Player.paintings.Add(painting);
        Log($"\nI started painting \"{name}\".");
        Appraise(painting);
    }

    public void ViewPaintingDetails(Painting? selected)
    {
        if (RequireSelection(selected))
        {
            ShowPainting(selected);
        }
    }

    /// <summary>
    /// The roll for Perfect comes first and can succeed at any skill: 1 in 200 at skill 0, 101 in
    /// 200 at skill 100. If it fails, fixed skill bands decide, so skill 85 gives Medium and 86
    /// gives High.
    /// </summary>
    private paintingQuality DrawQuality() => Skill switch
    {
        _ when Skill >= Dice.Between(0, 199) => paintingQuality.Perfect,
        > 85 => paintingQuality.High,
        > 25 => paintingQuality.Medium,
        _ => paintingQuality.Low,
    };

    /// <summary>The reputation so far sets the painting's value, and the work put into it then adds to the reputation.</summary>
    private void Appraise(Painting painting)
    {
        // Skill stands in while there is no reputation, as a first painting would otherwise be
        // worth nothing. With no reputation, skill 50, Medium quality and 4 years, merit is 1 + 4
        // = 5, the value 250 and the new reputation 50 + 2,500 = 2,550. The value must be set
        // before the reputation is raised, or the painting would profit from itself.
        var reputation = Player.artistReputation == 0 ? Skill : Player.artistReputation;
        var merit = (int)painting.quality + painting.yearsToSpendPainting;
        painting.value = reputation.Times(merit).Times(painting.quality == paintingQuality.Perfect ? 2 : 1);
        Player.artistReputation = reputation.Plus(Skill * merit * 10);
    }

    private void FinishPainting(Painting painting)
    {
        Log($"\nI finished painting \"{painting.paintingName}\".");
        // Comes before ShowPainting so that the player sees the altered value and text. Setting
        // finished keeps later passes from halving or doubling the value again.
        DrugInfluenceCheck(painting);
        ShowPainting(painting);
        painting.finished = true;
        Player.totalPaintingsPainted++;
    }

    private void DrugInfluenceCheck(Painting painting)
    {
        if (!painting.drugInfluenced)
        {
            return;
        }

        var spoilt = Dice.OneIn(2);
        painting.value = spoilt ? painting.value / 2 : painting.value.Times(2);
        painting.description += $"\n\nThe painting has been influenced by your intake of {painting.drugName.ToLowerInvariant()}, "
            + $"the unique outcome has {(spoilt ? "decreased" : "increased")} the painting's value.";
    }

    private void ShowPainting(Painting painting) =>
        Alert(painting.paintingName, $"{AsItStands(painting.description)}\n\n <b>Value:</b> {painting.value:N0}");

    /// <summary>A portrait of a partner who has since gone is of a former partner by the time it is shown.</summary>
    private string AsItStands(string description)
    {
        // The rewording is for display and leaves the stored description alone. The comma after
        // the name keeps a partner called Ann from matching a portrait of Anna.
        const string OfPartner = "You painted your partner, ";
        var stillPartner = Player.partner is { } partner && description.StartsWith($"{OfPartner}{partner.GetFirstName()}, ", StringComparison.Ordinal);
        return description.StartsWith(OfPartner, StringComparison.Ordinal) && !stillPartner
            ? $"You painted your former partner, {description[OfPartner.Length..]}"
            : description;
    }

    /// <summary>
    /// The attribute lets callers use the selection without a null check after a true result; on
    /// false the player has already been told.
    /// </summary>
    private bool RequireSelection([NotNullWhen(true)] Painting? selected)
    {
        if (selected is null)
        {
            Alert("Try Again", "You haven't selected a work of art...");
        }

        return selected is not null;
    }
}
