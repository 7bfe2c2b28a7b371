namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler(GameScene scene) : Handler(scene)
{
    /// <summary>Whether the person and their partner, both adults, could conceive now.</summary>
    public static bool CanHaveBaby(Person person) =>
        person is { partner: { infertile: false, pregnant: false } partner, infertile: false, pregnant: false, transgender: false }
        && RomanceHandler.AreBothAdults(person, partner)
        && person.age < (person.IsMale ? 65 : 55)
        && person.sexuality != BasePerson._sexuality.homosexual
        && person.gender != partner.gender;

    /// <summary>Announces a pregnancy of the player and the partner. False, and nothing happens, unless both are adults.</summary>
    public bool GetPregnant(Person partner) => false;

    public void BabyChanceCheck()
    {
    }
}
