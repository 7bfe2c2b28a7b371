using Threescore.Engine.Storage;

namespace Threescore.Life;

/// <summary>Everything the game takes from the world outside it.</summary>
public sealed record AppServices(string ContentRoot, DataFolder Data, IPlatform Platform, Dice Dice, TimeProvider Time, TextWriter Errors);
