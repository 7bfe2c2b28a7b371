namespace Threescore.Life.Work;

public sealed partial class DrivingHandler(GameScene scene) : Handler(scene)
{
    public void DrivingTest()
    {
    }

    public void ExaminationButton()
    {
    }
}
