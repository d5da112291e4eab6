using System.Text.Json;

namespace Siege.Game;

/// <summary>Forgiving reads of saved members (a member of the wrong kind counts as absent) and the matching writes.</summary>
internal static class SaveJson
{
    public static bool TryGetInt(JsonElement record, string name, out int value)
    {
        value = 0;
        return record.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out value);
    }

    public static bool TryGetBool(JsonElement record, string name, out bool value)
    {
        value = false;
        if (!record.TryGetProperty(name, out var member) || member.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
        value = member.GetBoolean();
        return true;
    }

    public static string? GetString(JsonElement record, string name) =>
        record.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String ? member.GetString() : null;

    /// <summary>The array member as ints; entries that are not 32-bit integers read as 0. Null when absent.</summary>
    public static int[]? GetIntArray(JsonElement record, string name)
    {
        if (!TryGetArray(record, name, out var array)) return null;
        var values = new int[array.GetArrayLength()];
        var i = 0;
        foreach (var entry in array.EnumerateArray())
        {
            if (entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out var value)) values[i] = value;
            i++;
        }
        return values;
    }

    /// <summary>The array member as bools; entries that are not booleans read as false. Null when absent.</summary>
    public static bool[]? GetBoolArray(JsonElement record, string name)
    {
        if (!TryGetArray(record, name, out var array)) return null;
        var values = new bool[array.GetArrayLength()];
        var i = 0;
        foreach (var entry in array.EnumerateArray()) values[i++] = entry.ValueKind == JsonValueKind.True;
        return values;
    }

    /// <summary>The string entries of an array member, in order; other entries are left out. Null when absent.</summary>
    public static List<string>? GetStringList(JsonElement record, string name)
    {
        if (!TryGetArray(record, name, out var array)) return null;
        var values = new List<string>(array.GetArrayLength());
        foreach (var entry in array.EnumerateArray())
            if (entry.ValueKind == JsonValueKind.String) values.Add(entry.GetString()!);
        return values;
    }

    /// <summary>The member when it is a JSON object.</summary>
    public static bool TryGetObject(JsonElement record, string name, out JsonElement value) =>
        record.TryGetProperty(name, out value) && value.ValueKind == JsonValueKind.Object;

    public static bool TryGetArray(JsonElement record, string name, out JsonElement value) =>
        record.TryGetProperty(name, out value) && value.ValueKind == JsonValueKind.Array;

    public static void WriteArray(Utf8JsonWriter writer, string name, int[] values)
    {
        writer.WriteStartArray(name);
        foreach (var value in values) writer.WriteNumberValue(value);
        writer.WriteEndArray();
    }

    public static void WriteArray(Utf8JsonWriter writer, string name, bool[] values)
    {
        writer.WriteStartArray(name);
        foreach (var value in values) writer.WriteBooleanValue(value);
        writer.WriteEndArray();
    }

    public static void WriteArray(Utf8JsonWriter writer, string name, IReadOnlyList<string> values)
    {
        writer.WriteStartArray(name);
        foreach (var value in values) writer.WriteStringValue(value);
        writer.WriteEndArray();
    }
}
