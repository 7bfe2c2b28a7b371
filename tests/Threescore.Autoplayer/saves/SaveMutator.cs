using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Threescore.Autoplayer;

/// <summary>Damages a save as a bad disk would, or, more often, as a person with an editor would.</summary>
public sealed partial class SaveMutator(Dice dice)
{
    private static readonly long[] Numbers =
        [0, 1, -1, 2, 7, 13, 99, 1_000, 900_000, -900_000, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue];

    private static readonly string[] Texts = ["", " ", "x", "1", "<size=99>", "../..", "Female", "Married", "System.Diagnostics.Process"];

    /// <summary>The damaged bytes, and what was done to them.</summary>
    public (byte[] Bytes, string Change) Mutate(byte[] save) => dice.Between(1, 5) switch
    {
        1 => DamageBytes(save),
        2 or 3 => ReplaceEverywhere(save),
        _ => EditValues(save),
    };

    [GeneratedRegex("""(?<name>"[\w.]+":)-?[\d.]+(?=[,}])""")]
    private static partial Regex NumberMember();

    private static List<JsonNode> ChildrenOf(JsonNode node) => node switch
    {
        JsonObject record => [.. record.Where(member => member.Key != "$id").Select(member => member.Value).OfType<JsonNode>()],
        JsonArray list => [.. list.OfType<JsonNode>()],
        _ => [],
    };

    private (byte[], string) DamageBytes(byte[] save)
    {
        var at = dice.Between(0, save.Length - 1);
        var end = Math.Min(save.Length, at + dice.Between(1, 200));
        return dice.Between(1, 4) switch
        {
            1 => (save[..at], $"a cut at {at}"),
            2 => ([.. save[..at], (byte)(save[at] ^ (1 << dice.Between(0, 7))), .. save[(at + 1)..]], $"a flipped bit at {at}"),
            3 => ([.. save[..at], .. save[end..]], $"bytes {at} to {end} gone"),
            _ => ([.. save[..end], .. save[at..]], $"bytes {at} to {end} doubled"),
        };
    }

    // Chosen by name, so that a number deep in a rare record is tried as often as the player's age.
    private (byte[], string) ReplaceEverywhere(byte[] save)
    {
        var text = Encoding.UTF8.GetString(save);
        var name = dice.Pick([.. NumberMember().Matches(text).Select(member => member.Groups["name"].Value).Distinct()]);
        var edited = $"{name}{dice.Pick(Numbers)}";
        text = NumberMember().Replace(text, member => member.Groups["name"].Value == name ? edited : member.Value);
        return (Encoding.UTF8.GetBytes(text), $"{edited} everywhere");
    }

    private (byte[], string) EditValues(byte[] save)
    {
        var root = JsonNode.Parse(save)!;
        var changes = new List<string>();
        for (var edits = dice.Between(1, 4); edits > 0; edits--)
        {
            // The player's own record is where an edit does most harm.
            var target = Descend(dice.OneIn(2) ? root["youData"] ?? root : root);
            var replacement = Replacement(target);
            changes.Add($"{target.GetPath()} = {replacement?.ToJsonString() ?? "null"}");
            target.ReplaceWith(replacement);
        }

        return (JsonSerializer.SerializeToUtf8Bytes(root), string.Join(", ", changes));
    }

    private JsonNode Descend(JsonNode node)
    {
        var children = ChildrenOf(node);
        if (children.Count == 0)
        {
            return node;
        }

        // A record or a list holds many values, so it is chosen more often than a single one.
        var weighted = children.SelectMany(each => Enumerable.Repeat(each, ChildrenOf(each).SelectMany(ChildrenOf).Any() ? 8 : 1));
        var child = dice.Pick([.. weighted]);
        return dice.OneIn(20) ? child : Descend(child);
    }

    private JsonNode? Replacement(JsonNode node) => dice.OneIn(20) ? null : node.GetValueKind() switch
    {
        JsonValueKind.Number => dice.Pick(Numbers),
        JsonValueKind.String => dice.Pick(Texts),
        JsonValueKind.True => false,
        JsonValueKind.False => true,
        JsonValueKind.Array => new JsonArray(dice.OneIn(2) ? [] : [dice.Between(0, 3)]),
        _ => new JsonObject(),
    };
}
