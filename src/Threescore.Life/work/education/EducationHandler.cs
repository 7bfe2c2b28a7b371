namespace Threescore.Life.Work;

public sealed partial class EducationHandler(GameScene scene) : Handler(scene)
{
    [Saved]
    public bool parentsPayingForUniversity { get; set; }

    [Saved]
    public bool universityGrant { get; set; }

    public void Educate()
    {
    }

    public void TitleCV()
    {
    }

    public void QuitSchool(bool abducted)
    {
    }
}
