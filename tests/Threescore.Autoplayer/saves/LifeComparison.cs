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
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Queue<(string Path, object? Before, object? After)> pending = new();
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);

    /// <summary>The first thing that the load changed, or null.</summary>
    public static string? Difference(GameScene before, GameScene after)
    {
        var comparison = new LifeComparison();
        comparison.pending.Enqueue(("Player", before.Player, after.Player));
        comparison.pending.Enqueue(("Log", PlainLog(before), PlainLog(after)));
        comparison.pending.Enqueue(("Milestones", before.Obituary.obituaryEvents, after.Obituary.obituaryEvents));
        comparison.pending.Enqueue(("Year", before.Year.currentYear, after.Year.currentYear));
        foreach (var handler in typeof(GameScene).GetProperties())
        {
            foreach (var saved in handler.PropertyType.GetProperties(OwnMembers).Where(member => member.IsDefined(typeof(SavedAttribute))))
            {
                comparison.pending.Enqueue(($"{handler.Name}.{saved.Name}", saved.GetValue(handler.GetValue(before)), saved.GetValue(handler.GetValue(after))));
            }
        }

        return comparison.FirstDifference();
    }

    // A load recolours the log.
    private static string PlainLog(GameScene scene) => Markup.ToPlain(string.Concat(scene.Events.Pages));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnMembers));

    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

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

        foreach (var field in FieldsOf(before.GetType()).Where(field => field.FieldType != typeof(GameScene)))
        {
            pending.Enqueue(($"{path}.{NameOf(field)}", field.GetValue(before), field.GetValue(after)));
        }

        return null;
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
