namespace Threescore.Life.HealthWorld;

public sealed partial class IllnessHandler(GameScene scene) : Handler(scene)
{
    public IReadOnlyList<Illness> special { get; } = [];

    public void DurationChecker(Person person)
    {
    }

    public void GiveIllness(Person person)
    {
    }

    public void HeartAttack(Person person)
    {
    }

    public void cureIllness(Illness illness, Person person)
    {
    }

    public void GiveSTD()
    {
    }
}
