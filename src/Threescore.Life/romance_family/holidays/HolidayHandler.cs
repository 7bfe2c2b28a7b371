namespace Threescore.Life.RomanceFamily;

public sealed partial class HolidayHandler(GameScene scene) : Handler(scene)
{
    public void HolidayCheck()
    {
    }

    public void BookHolidayDialog()
    {
    }
}
