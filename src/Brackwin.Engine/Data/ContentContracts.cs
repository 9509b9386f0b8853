/*
 * Fits Json.NET to the content format. CreateProperty settles a member's name, whether it must be
 * present and whether it is checked as a term. ResolveContractConverter picks a Reading for types
 * with a form of their own and leaves the rest to Json.NET. The readers report a fault as a
 * FormatException, which Content.Parse turns into a message with source and line. ContentWriter
 * relies on the same member rules, Words and FindKind, so a change to them also changes what is
 * written.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Brackwin.Engine;

/// <summary>The rules by which <see cref="Content"/> reads JSON.</summary>
internal sealed partial class ContentContracts : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        JsonProperty property = base.CreateProperty(member, memberSerialization);
        // Replaces any name that the base call took from an attribute; a field _size goes by size.
        property.PropertyName = member.Name.TrimStart('_');
        // Always refuses a null as well as a missing member.
        if (member.IsDefined(typeof(RequiredMemberAttribute)))
            property.Required = Required.Always;
        // A single term is converted as the member itself. For other types the converter goes on
        // the items, so that the strings in a list are checked one by one.
        if (member.IsDefined(typeof(TermAttribute)) && property.PropertyType == typeof(string))
            property.Converter = new Reading((reader, _) => ReadTerm(reader));
        else if (member.IsDefined(typeof(TermAttribute)))
            property.ItemConverter = new Reading((reader, _) => ReadTerm(reader));
        return property;
    }

    protected override JsonConverter? ResolveContractConverter(Type objectType)
    {
        // Reading deals with null itself, so a nullable type can share the converter of the type
        // beneath it.
        Type type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (type == typeof(Vector2))
            return new Reading((reader, serializer) => ReadVector(reader, serializer));
        if (type.IsEnum)
            return new Reading((reader, _) => ReadEnum(reader, type));
        // Only a class that bears the attribute itself reads a kind. In a member declared as an
        // unmarked subclass, "kind" is an unknown member.
        if (type.IsDefined(typeof(HasKindsAttribute), inherit: false))
            return new Reading((reader, serializer) => ReadKind(reader, serializer, type));
        // Core types such as int have a Parse too, but are left to Json.NET. Without
        // DoNotWrapExceptions a fault in Parse would arrive as a TargetInvocationException, which
        // Content.Parse does not catch.
        if (type.Assembly != typeof(int).Assembly && type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse)
            return new Reading((reader, _) => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [ReadString(reader)], null));
        return base.ResolveContractConverter(objectType);
    }

    private static string ReadString(JsonReader reader) => reader.Value as string ?? throw new FormatException("A text is expected here.");

    private static string ReadTerm(JsonReader reader)
    {
        string term = ReadString(reader);
        return term.Length == 0 || Terms.Has(term) ? term : throw new FormatException($"There is no term \"{term}\".");
    }

    private static Vector2 ReadVector(JsonReader reader, JsonSerializer serializer) =>
        serializer.Deserialize<float[]>(reader) is [var x, var y] ? new Vector2(x, y) : throw new FormatException("[x, y] is expected here.");

    /// <summary>
    /// TryParse also accepts digits, even for a value without a name, so IsDefined is needed to
    /// turn 99 away where no member is 99.
    /// </summary>
    private static object ReadEnum(JsonReader reader, Type type) =>
        Enum.TryParse(type, reader.Value?.ToString(), out object? value) && Enum.IsDefined(type, value)
            ? value
            : throw new FormatException($"\"{reader.Value}\" is no {type.Name}.");

    /// <summary>
    /// Loads the whole object first, so the kind may stand anywhere among its members.
    /// </summary>
    private static object ReadKind(JsonReader reader, JsonSerializer serializer, Type baseType)
    {
        JObject json = JObject.Load(reader);
        string kind = (string?)json["kind"] ?? baseType.Name;
        // Left in, it would fail the strict reading in Populate as an unknown member.
        json.Remove("kind");
        Type type = FindKind(baseType, kind) ?? throw new FormatException($"\"{kind}\" is no kind of {baseType.Name}.");
        object value = Activator.CreateInstance(type, nonPublic: true)!;
        serializer.Populate(json.CreateReader(), value);
        return value;
    }

    /// <summary>
    /// Scanning an assembly's types is slow, so the result is kept for each base type.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, Type[]> Kinds = [];

    /// <summary>
    /// The first match has the shortest name, so an exact name wins over longer ones. A new class
    /// can take over a short kind in existing content: if "Button" reads ButtonItem, adding a
    /// ButtonBox, one letter shorter, makes it read that.
    /// </summary>
    public static Type? FindKind(Type baseType, string kind) =>
        Kinds.GetValue(baseType, FindKinds).FirstOrDefault(candidate => candidate.Name.StartsWith(kind, StringComparison.Ordinal));

    /// <summary>"IAPPurchaseData" is "IAP", "Purchase", "Data".</summary>
    public static string[] Words(string name) => [.. WordPattern().Matches(name).Select(match => match.Value)];

    /// <summary>
    /// A run of capitals gives up its last one when a small letter follows: in "IAPPurchase" the
    /// run IAPP backs off to IAP, and the P begins Purchase.
    /// </summary>
    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z]?[a-z0-9]+")]
    private static partial Regex WordPattern();

    // Shortest first, so that "Breakable" is not taken for the start of a longer name.
    private static Type[] FindKinds(Type baseType) =>
        [.. baseType.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(baseType)).OrderBy(type => type.Name.Length)];

    private sealed class Reading(Func<JsonReader, JsonSerializer, object?> read) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => true;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null ? null : read(reader, serializer);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
