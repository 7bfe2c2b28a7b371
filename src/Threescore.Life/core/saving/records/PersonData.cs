/*
 * Adds to the plain values of PersonState the links and nested records that BasePerson converts by
 * hand.
 */
namespace Threescore.Life.Core;

/// <summary>The saved form of a person: their own state, and their links to others.</summary>
public class PersonData : PersonState
{
    public PersonId? father { get; set; }
    public PersonId? mother { get; set; }
    public PersonId? partner { get; set; }
    /// <summary>
    /// A key missing from the file leaves this empty list in place, whereas an explicit null is
    /// refused by the serialiser's nullability setting.
    /// </summary>
    public List<PersonId> siblings { get; set; } = [];
    public List<PersonId> children { get; set; } = [];
    public List<PersonId> grandchildren { get; set; } = [];
    public List<PersonId> flings { get; set; } = [];
    public List<PersonId> previousPartners { get; set; } = [];
    public List<PersonId> mothersOfChildren { get; set; } = [];

    public JobData currentJob { get; set; } = new();
    public List<JobData> jobHistory { get; set; } = [];
    public List<HouseData> houses { get; set; } = [];
    public List<WeddingData> weddings { get; set; } = [];
    public List<PregnancyData> pregnancies { get; set; } = [];
}
