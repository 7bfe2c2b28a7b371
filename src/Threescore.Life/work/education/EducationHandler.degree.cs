/*
 * Holds a degree's name and classification, both fixed once the record has been created.
 */
namespace Threescore.Life.Work;

public sealed partial class EducationHandler
{
    /// <summary>A degree that was taken.</summary>
    public sealed record degree
    {
        public string name { get; init; } = "";

        public string classification { get; init; } = "";
    }
}
