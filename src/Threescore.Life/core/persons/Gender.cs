/*
 * Tells a person's gender, which is Male until set, being zero.
 */
namespace Threescore.Life.Core;

public enum Gender
{
    Male,
    Female,
}
