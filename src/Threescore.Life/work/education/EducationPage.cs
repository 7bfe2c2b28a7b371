namespace Threescore.Life.Work;

public sealed class EducationPage : LifePage
{
    public EducationPage(GameScene scene)
        : base(scene, "Education")
    {
    }
}
