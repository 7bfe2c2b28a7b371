using System.Reflection;

namespace Threescore.Life.Core;

/// <summary>
/// Copies the properties that a saved record and its runtime record have in common, by name. Lists are shared, not copied. A property whose
/// type differs between the two refers to persons, and is left to the caller.
/// </summary>
internal static class DefaultDataConverter
{
    public static TData ToData<TData, TObject>(TData data, TObject obj)
    {
        foreach (var (saved, runtime) in Twins<TData, TObject>.All)
        {
            saved.SetValue(data, runtime.GetValue(obj));
        }

        return data;
    }

    /// <summary>Fills <paramref name="obj"/>, init-only properties included, so an immutable record must be a new one.</summary>
    public static TObject FromData<TData, TObject>(TData data, TObject obj)
    {
        foreach (var (saved, runtime) in Twins<TData, TObject>.All)
        {
            runtime.SetValue(obj, saved.GetValue(data));
        }

        return obj;
    }

    private static class Twins<TData, TObject>
    {
        public static readonly (PropertyInfo Saved, PropertyInfo Runtime)[] All =
        [
            .. from saved in typeof(TData).GetProperties()
               join runtime in typeof(TObject).GetProperties()
                   on (saved.Name, saved.PropertyType) equals (runtime.Name, runtime.PropertyType)
               where saved.CanWrite
               select (saved, runtime),
        ];
    }
}
