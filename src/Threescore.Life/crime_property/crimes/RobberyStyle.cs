namespace Threescore.Life.CrimeProperty;

/// <summary>How a thief goes about it. The higher the value, the less likely they are to run into anyone.</summary>
public enum RobberyStyle
{
    Fast = 1,
    Normal = 2,
    Quiet = 3,
}
