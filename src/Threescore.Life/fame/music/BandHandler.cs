namespace Threescore.Life.Fame;

public sealed partial class BandHandler(GameScene scene) : Handler(scene)
{
    public void MusicCareerLoopThrough()
    {
    }

    public string GetFestivalName() => $"{Dice.Pick(Content.Fame.festivalText1)} {Dice.Pick(Content.Fame.festivalText2)}";
}
