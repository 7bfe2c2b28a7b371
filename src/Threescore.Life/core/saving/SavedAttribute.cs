namespace Threescore.Life.Core;

/// <summary>
/// Marks a property of a handler that belongs to the life, and so goes into the save file. It needs a setter, which may be
/// private, and must hold no person: whatever refers to persons is kept on a person.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
