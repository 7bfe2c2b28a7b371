using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Life.Core;

/// <summary>The values of all properties marked <see cref="SavedAttribute"/>, on the handlers of a scene and of its app.</summary>
internal sealed class HandlerState
{
    private static readonly Slot[] Slots = [.. SlotsOf(typeof(GameScene)), .. SlotsOf(typeof(App))];

    private readonly Dictionary<Slot, object?> values = [];

    public static HandlerState Of(GameScene scene)
    {
        var state = new HandlerState();
        foreach (var slot in Slots)
        {
            state.values[slot] = slot.Property.GetValue(slot.Handler.GetValue(slot.Owner == typeof(App) ? scene.App : scene));
        }

        return state;
    }

    /// <summary>Gives the serialiser one member for each property, named like "Lottery.timesWon".</summary>
    public static void Describe(JsonTypeInfo contract)
    {
        if (contract.Type != typeof(HandlerState))
        {
            return;
        }

        foreach (var slot in Slots)
        {
            var member = contract.CreateJsonPropertyInfo(slot.Property.PropertyType, $"{slot.Handler.Name}.{slot.Property.Name}");
            member.Get = state => ((HandlerState)state).values[slot];
            member.Set = (state, value) => ((HandlerState)state).values[slot] = value;
            member.AttributeProvider = slot.Property;
            member.IsSetNullable = new NullabilityInfoContext().Create(slot.Property).ReadState == NullabilityState.Nullable;
            contract.Properties.Add(member);
        }
    }

    /// <summary>Sets the properties of a scene's handlers, or of an app's. One that the file did not mention stays as it is.</summary>
    public void ApplyTo(object owner)
    {
        foreach (var (slot, value) in values.Where(entry => entry.Key.Owner == owner.GetType()))
        {
            slot.Property.SetValue(slot.Handler.GetValue(owner), value);
        }
    }

    private static IEnumerable<Slot> SlotsOf(Type owner) =>
        from handler in owner.GetProperties()
        from property in handler.PropertyType.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where property.IsDefined(typeof(SavedAttribute))
        select new Slot(owner, handler, property);

    private sealed record Slot(Type Owner, PropertyInfo Handler, PropertyInfo Property);
}
