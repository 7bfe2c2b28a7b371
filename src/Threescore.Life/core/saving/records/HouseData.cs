/*
 * Holds a house's values for the save file, with its occupants as ids in place of persons.
 */
namespace Threescore.Life.Core;

/// <summary>The saved form of a <see cref="House"/>.</summary>
public sealed class HouseData
{
    public string name { get; set; } = "";
    /// <summary>
    /// PersonId declares only Player, so ValueCheck exempts it from the test for defined members;
    /// an id such as 7 would otherwise be refused.
    /// </summary>
    public List<PersonId> occupants { get; set; } = [];
    public string propertyType { get; set; } = "";
    public int bills { get; set; }
    public Mortgage mortgage { get; set; } = new();
    public bool houseInsurance { get; set; }
    public int numberOfBedrooms { get; set; }
    public int numberOfBathrooms { get; set; }
    public bool parking { get; set; }
    public bool garden { get; set; }
    public int value { get; set; }
    public int boughtForPrice { get; set; }
    public string taxBand { get; set; } = "";
    public int annualTax { get; set; }
    public bool livingIn { get; set; }
    public bool owned { get; set; }
}
