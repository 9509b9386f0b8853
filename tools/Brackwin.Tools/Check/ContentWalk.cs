using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brackwin.Tools.Check;

/// <summary>Goes through everything read from one file, member by member, and hands each value over with its place in the file.</summary>
internal static class ContentWalk
{
    public delegate void Visit(object value, MemberInfo? member, string place);

    public static void Walk(object root, Visit visit) => Walk(root, null, "", visit, new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static void Walk(object? value, MemberInfo? member, string place, Visit visit, HashSet<object> seen)
    {
        if (value is null || value is Delegate || (!value.GetType().IsValueType && !seen.Add(value)))
            return;
        visit(value, member, place);
        Type type = value.GetType();
        // A list of ours, such as the discovery book, is walked as the list it is.
        if (value is string || type.IsPrimitive || type.IsEnum || value is decimal or Picture || !IsOurs(type) || value is IEnumerable)
        {
            if (value is IDictionary map)
            {
                foreach (DictionaryEntry entry in map)
                {
                    string key = place.Length == 0 ? $"{entry.Key}" : $"{place}.{entry.Key}";
                    Walk(entry.Key, member, key, visit, seen);
                    Walk(entry.Value, member, key, visit, seen);
                }
            }
            else if (value is IEnumerable list and not string)
            {
                int index = 0;
                foreach (object? item in list)
                    Walk(item, member, $"{place}[{index++}]", visit, seen);
            }
            return;
        }
        for (Type? level = type; level is not null && IsOurs(level); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(CompilerGeneratedAttribute)) && !field.Name.EndsWith("k__BackingField", StringComparison.Ordinal))
                    continue;
                MemberInfo named = (MemberInfo?)Property(level, field) ?? field;
                string name = named.Name.TrimStart('_');
                Walk(field.GetValue(value), named, place.Length == 0 ? name : $"{place}.{name}", visit, seen);
            }
        }
    }

    /// <summary>The property whose value a hidden field holds, so that its attributes count.</summary>
    private static PropertyInfo? Property(Type type, FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end
            ? type.GetProperty(rest[..end], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            : null;

    // An array counts as its element type's assembly, but is walked as a list.
    private static bool IsOurs(Type type) => !type.IsArray && (type.Assembly == typeof(GameRun).Assembly || type.Assembly == typeof(Picture).Assembly);
}
