namespace Threescore.Life.HealthWorld;

public sealed partial class DamageHandler(GameScene scene) : Handler(scene)
{
    public enum WeaponType
    {
        Melee,
        Ranged,
    }

    /// <summary>Deals a series of hits. Those on anyone but the player are the player's doing.</summary>
    /// <param name="person">The one who is hit.</param>
    /// <param name="limbAmount">The number of hits; 0 is a miss.</param>
    /// <param name="situation">Completes "from a " in a cause of death, as "fight" does.</param>
    /// <param name="selfDefense">The player was attacked first.</param>
    /// <param name="meleeType">The blow in the past tense, as "punched"; a miss is logged only when there is one.</param>
    public void getDamage(Person person, int limbAmount, string situation, bool selfDefense = false, string? meleeType = null)
    {
    }

    public string GetBodyPart(Person person) => Dice.Pick(Content.HealthWorld.BodyParts(person.gender));

    public string GetRandomWeapon(WeaponType type = WeaponType.Melee) =>
        Dice.Pick(type == WeaponType.Melee ? Content.HealthWorld.meleeWeapons : Content.HealthWorld.rangedWeapons);
}
