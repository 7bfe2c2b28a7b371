namespace Threescore.Life.Social;

public sealed partial class FamilyManager(GameScene scene) : Handler(scene)
{
    public void familyEvents()
    {
    }

    public void FamilyMemberFuneral(Person familyMember, string relation)
    {
    }
}
