namespace Threescore.Life.Core;

/// <summary>Anyone at all; make one with <see cref="GameScene.NewPerson"/>.</summary>
public partial class Person(GameScene scene) : BasePerson(scene)
{
    /// <summary>Gives a person who was made older than a child the schooling they would have had.</summary>
    public void EducationUpToSpeed()
    {
        var world = Scene.World;
        switch (age)
        {
            case < 16:
                break;
            case 17:
                world.FinishSecondarySchool(this);
                break;
            case 19 or 20 when WorldHandler.QualifiesForCollege(this):
                world.FinishCollege(this);
                break;
            case >= 22 when WorldHandler.QualifiesForUniversity(this):
                world.FinishUniversity(this);
                break;
            default:
                world.FinishSecondarySchool(this);
                world.FinishCollege(this);
                world.FinishUniversity(this);
                break;
        }
    }

    internal void FirstFrame()
    {
        if (IsDead)
        {
            return;
        }

        alive = true;
        fitToWork = true;
        StatsGeneration();
        EducationUpToSpeed();
    }
}
