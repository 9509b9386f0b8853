/*
 * Turns a value into a JToken tree and then lays that out as text. ToJson chooses the form from
 * the value's own type, while the declared type travels along only to tell where a kind is needed.
 * ToObject takes names and required members from ContentContracts, and KindOf tests its answer
 * with the reader's own FindKind, so both directions follow the same rules. Format then breaks
 * whatever does not fit on a line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Brackwin.Engine;

/// <summary>
/// Writes a value in the form that <see cref="Content"/> reads: members by their C# names, a member that holds what a new object holds
/// left out unless it is <c>required</c>, a kind before the members of a class that has kinds, and short objects and lists on one line.
/// </summary>
internal static class ContentWriter
{
    /// <summary>
    /// The longest line that Format aims for. The comma after an item is not counted, and a single
    /// long text is never broken.
    /// </summary>
    private const int Width = 160;

    /// <summary>
    /// Used for its member lists alone; its converters only read. One instance is kept because a
    /// resolver caches the contracts it has built.
    /// </summary>
    private static readonly ContentContracts Contracts = new();

    public static string Write(object value)
    {
        var text = new StringBuilder();
        Format(text, ToJson(value, value.GetType()), 0, 0);
        return text.Append('\n').ToString();
    }

    /// <param name="declared">What the reader expects: a kind is written only where it reads one.</param>
    private static JToken ToJson(object? value, Type declared)
    {
        // The order of the tests matters: a string is also a list of characters, and a map is also
        // a list of entries, so each must be caught before the test for lists.
        switch (value)
        {
            case null:
                return JValue.CreateNull();
            case string or bool or char or decimal or double or float or int or long or short or byte or uint or ulong or ushort or sbyte:
                return new JValue(value);
            case Enum:
                return new JValue(value.ToString());
            case Vector2 vector:
                return new JArray(vector.X, vector.Y);
        }
        Type type = value.GetType();
        // The reader hands this text to Parse, so ToString of such a type must give what its Parse
        // accepts.
        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is not null)
            return new JValue(value.ToString());
        if (value is IDictionary map)
        {
            var json = new JObject();
            foreach (DictionaryEntry entry in map)
                json.Add(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, ToJson(entry.Value, ItemType(declared, 1)));
            return json;
        }
        if (value is IEnumerable list)
            return new JArray(list.Cast<object?>().Select(item => ToJson(item, ItemType(declared, 0))));
        return ToObject(value, type, Nullable.GetUnderlyingType(declared) ?? declared);
    }

    /// <summary>
    /// Index 0 asks for a list's items and 1 for a map's values: Dictionary&lt;string, Item&gt;
    /// gives Item for 1. A type with a single argument gives that one for either index. Where
    /// nothing can be told, object makes the items go without a kind.
    /// </summary>
    private static Type ItemType(Type declared, int index) =>
        declared.IsArray ? declared.GetElementType()!
        : declared.IsGenericType ? declared.GetGenericArguments()[Math.Min(index, declared.GetGenericArguments().Length - 1)]
        : typeof(object);

    private static JObject ToObject(object value, Type type, Type declared)
    {
        var json = new JObject();
        if (declared.IsDefined(typeof(HasKindsAttribute), inherit: false))
            json.Add("kind", KindOf(type, declared));
        // The yardstick for leaving members out. Where a new object has a Count of 1, a Count of 1
        // is omitted and a 0 is written.
        object? fresh = New(type);
        var contract = (JsonObjectContract)Contracts.ResolveContract(type);
        // The sort is stable, so members of the same class keep the order that the contract gives
        // them.
        foreach (JsonProperty property in contract.Properties.OrderBy(property => Depth(property.DeclaringType)))
        {
            // A member that cannot be set, such as a computed property, could not be read back.
            if (property.Ignored || !property.Readable || !property.Writable)
                continue;
            JToken member = ToJson(property.ValueProvider!.GetValue(value), property.PropertyType!);
            // A required member is written even when it equals the default, since the reader fails
            // without it. Comparing the JSON forms makes two separate lists with equal contents
            // count as the same.
            if (property.Required == Required.Always || fresh is null
                || !JToken.DeepEquals(member, ToJson(property.ValueProvider.GetValue(fresh), property.PropertyType!)))
                json.Add(property.PropertyName!, member);
        }
        return json;
    }

    /// <summary>So that a class's own members follow those of the class it extends.</summary>
    private static int Depth(Type? type) => type?.BaseType is { } parent ? 1 + Depth(parent) : 0;

    /// <summary>
    /// Gives null for a class without a parameterless constructor, and then ToObject writes all the
    /// members it can. An exception thrown inside a constructor is not caught here.
    /// </summary>
    private static object? New(Type type)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true);
        }
        catch (MissingMethodException)
        {
            return null;
        }
    }

    /// <summary>The shortest run of whole words at the start of the name that reads back as this very class.</summary>
    private static string KindOf(Type type, Type root)
    {
        string[] words = ContentContracts.Words(type.Name);
        for (int count = 1; count <= words.Length; count++)
        {
            // Among Item, ItemBox and ItemBoxLarge, the class ItemBox needs two words, since
            // "Item" finds Item; a lone ButtonItem needs only "Button".
            string kind = string.Concat(words.Take(count));
            if (ContentContracts.FindKind(root, kind) == type)
                return kind;
        }
        return type.Name;
    }

    /// <summary>
    /// The indent is that of the line on which the token starts, and the column is where its first
    /// character goes, after any member name. The caller has already written what stands before it.
    /// </summary>
    private static void Format(StringBuilder text, JToken token, int indent, int column)
    {
        string inline = Inline(token);
        // At column 10 a text of 150 characters still fits and one of 151 is broken up. Plain
        // values and empty containers have nothing to break, so they go inline at any length.
        if (column + inline.Length <= Width || token is not JContainer { HasValues: true } container)
        {
            text.Append(inline);
            return;
        }
        bool isObject = container is JObject;
        text.Append(isObject ? "{\n" : "[\n");
        string inner = new(' ', indent + 2);
        foreach ((int index, JToken child) in container.Children().Index())
        {
            text.Append(inner);
            JToken item = child;
            if (child is JProperty property)
            {
                text.Append(JsonConvert.ToString(property.Name)).Append(": ");
                item = property.Value;
            }
            // The name takes room before the value: at indent 0, "size" with its quotes is 6 wide,
            // so its value starts at column 2 + 6 + 2 = 10.
            Format(text, item, indent + 2, indent + 2 + (child is JProperty named ? JsonConvert.ToString(named.Name).Length + 2 : 0));
            text.Append(index < container.Count - 1 ? ",\n" : "\n");
        }
        text.Append(' ', indent).Append(isObject ? '}' : ']');
    }

    /// <summary>
    /// Json.NET escapes line breaks within texts, so the result is a single line and its length can
    /// be held against Width.
    /// </summary>
    private static string Inline(JToken token) => token switch
    {
        JObject { HasValues: false } => "{}",
        JArray { HasValues: false } => "[]",
        JObject json => "{ " + string.Join(", ", json.Properties().Select(property => JsonConvert.ToString(property.Name) + ": " + Inline(property.Value))) + " }",
        JArray list => "[" + string.Join(", ", list.Select(Inline)) + "]",
        _ => token.ToString(Formatting.None),
    };
}
