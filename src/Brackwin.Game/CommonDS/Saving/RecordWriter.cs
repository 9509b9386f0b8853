using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

/// <summary>Writes a record by hand, where the serialiser's lookups cost too much for how often it is saved. Reading stays the serialiser's.</summary>
public abstract class RecordWriter<T> : JsonConverter<T> where T : class
{
    public override bool CanRead => false;

    public sealed override T ReadJson(JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public sealed override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else
            Write(writer, value);
    }

    /// <summary>Must give the same text as the serialiser would.</summary>
    protected abstract void Write(JsonWriter writer, T value);
}
