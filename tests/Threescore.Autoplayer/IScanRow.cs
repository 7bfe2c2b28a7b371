namespace Threescore.Autoplayer;

/// <summary>A row of the scan of whole lives: a kind of line that it reads, and a fault that such a line must not have.</summary>
public interface IScanRow
{
    /// <summary>Why the line is wrong.</summary>
    string Fault { get; }

    /// <summary>Met too seldom for a few hundred lives to prove anything; a rule test makes its line instead.</summary>
    bool Rare { get; }

    /// <summary>The lines of the row's kind in the story, and those of them that have its fault.</summary>
    (int Met, List<string> Faults) Read(LifeStory story);
}
