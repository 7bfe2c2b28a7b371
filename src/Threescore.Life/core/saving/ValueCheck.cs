using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Life.Core;

/// <summary>Refuses, while a save is being read, any single value that no game could have written.</summary>
internal static class ValueCheck
{
    public static void Install(JsonTypeInfo contract)
    {
        if (contract.Kind == JsonTypeInfoKind.Enumerable)
        {
            contract.OnDeserialized = CheckEntries;
        }

        foreach (var member in contract.Properties.Where(member => member.PropertyType.IsEnum))
        {
            var set = member.Set;
            member.Set = (owner, value) => set?.Invoke(owner, IsPossible(value) ? value : throw Impossible(member.Name));
        }
    }

    private static void CheckEntries(object list)
    {
        if (!((IEnumerable)list).Cast<object?>().All(IsPossible))
        {
            throw Impossible("a list");
        }
    }

    private static bool IsPossible(object? value) => value switch
    {
        null => false,
        Enum member and not PersonId => Enum.IsDefined(member.GetType(), member),
        _ => true,
    };

    private static InvalidDataException Impossible(string place) => new($"It holds an impossible value in {place}.");
}
