using System.Collections;
using System.Reflection;
using Threescore.Engine.Text;
using Threescore.Life;

namespace Threescore.Autoplayer;

/// <summary>
/// Compares a life with the same life after a save and a load. It walks the objects' fields and knows nothing of the saved records, so
/// state that is added later and not saved shows as a difference.
/// </summary>
public sealed class LifeComparison
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// What a load is meant to draw or work out anew, or, as no dialog outlives a load, leaves behind with the dialogs. All else that a
    /// handler of the scene holds must be [Saved].
    /// </summary>
    private static readonly HashSet<string> MadeAnew =
    [
        "CarHandler.cars", "HouseHandler.houses", "JobsHandler.jobs", "JobsHandler.companies", "PetsManager.petsAvailable",
        "PetsManager.pets", "ColourSchemeManager.selectedScheme",
        "EventHandler.pages", "EventHandler.eventsTextColour", "EventHandler.headerColour", "EventHandler.storedEventVelocity",
        "MilitaryHandler.underFire",
    ];

    private readonly Queue<(string Path, object? Before, object? After)> pending = new();
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);

    /// <summary>The first thing that the load changed, or null.</summary>
    public static string? Difference(GameScene before, GameScene after)
    {
        var comparison = new LifeComparison();
        comparison.pending.Enqueue(("Player", before.Player, after.Player));
        comparison.pending.Enqueue(("Log", PlainLog(before), PlainLog(after)));
        foreach (var handler in typeof(GameScene).GetProperties().Where(property => property.PropertyType.IsAssignableTo(typeof(Handler))))
        {
            comparison.CompareFields(handler.Name, handler.GetValue(before)!, handler.GetValue(after)!);
        }

        return comparison.FirstDifference();
    }

    // A load recolours the log, so it is compared as it reads.
    private static string PlainLog(GameScene scene) => Markup.ToPlain(string.Concat(scene.Events.Pages));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnMembers));

    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    private static bool BelongsToTheLife(FieldInfo field) =>
        field.FieldType != typeof(GameScene)
        && field.FieldType != typeof(App)
        && !IsBuiltOnFirstUse(field)
        && !MadeAnew.Contains($"{field.DeclaringType?.Name}.{NameOf(field)}");

    private static bool IsBuiltOnFirstUse(FieldInfo field) =>
        !field.IsInitOnly && field.DeclaringType?.GetProperty(NameOf(field), OwnMembers) is { CanWrite: false };

    // Records are values, and lists belong to their owners; any other object must still be one object wherever it was shared.
    private static bool HasIdentity(object value) => value is not IEnumerable && value.GetType().GetMethod("<Clone>$") is null;

    private string? FirstDifference()
    {
        while (pending.TryDequeue(out var next))
        {
            if (Compare(next.Path, next.Before, next.After) is { } change)
            {
                return $"{next.Path} {change}";
            }
        }

        return null;
    }

    private string? Compare(string path, object? before, object? after)
    {
        if (before is null or string or ValueType || after is null)
        {
            return Equals(before, after) ? null : $"was \"{before}\" and is \"{after}\".";
        }

        if (counterparts.TryGetValue(before, out var known) && (ReferenceEquals(known, after) || HasIdentity(before)))
        {
            return ReferenceEquals(known, after) ? null : "is no longer the same one as elsewhere.";
        }

        counterparts[before] = after;
        if (before is IEnumerable list)
        {
            return CompareEntries(path, [.. list.Cast<object?>()], [.. ((IEnumerable)after).Cast<object?>()]);
        }

        CompareFields(path, before, after);
        return null;
    }

    private void CompareFields(string path, object before, object after)
    {
        foreach (var field in FieldsOf(before.GetType()).Where(BelongsToTheLife))
        {
            pending.Enqueue(($"{path}.{NameOf(field)}", field.GetValue(before), field.GetValue(after)));
        }
    }

    private string? CompareEntries(string path, List<object?> before, List<object?> after)
    {
        foreach (var (index, (was, now)) in before.Zip(after).Index())
        {
            pending.Enqueue(($"{path}[{index}]", was, now));
        }

        return before.Count == after.Count ? null : $"had {before.Count} entries and has {after.Count}.";
    }
}
