using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>
/// Strict reads of saved members and the matching writes. A record carries exactly the members it is written with:
/// one missing, one unknown or repeated (a name with a flipped bit is both), a member of the wrong kind, a fraction
/// where a whole number belongs or a number out of its range means the file is not one of ours:
/// <see cref="InvalidDataException"/>, so the store sets it aside and loads the backup instead of quietly taking
/// defaults and later saving over that backup.
/// </summary>
internal static class SaveJson
{
    /// <summary>Throws unless <paramref name="record"/> has each of <paramref name="names"/> once and nothing else; <paramref name="at"/> prefixes the path in the message.</summary>
    public static void RequireMembers(JsonElement record, string at, params ReadOnlySpan<string> names)
    {
        Span<bool> seen = stackalloc bool[names.Length];
        foreach (var member in record.EnumerateObject())
        {
            var index = names.IndexOf(member.Name);
            if (index < 0) throw new InvalidDataException($"{at}.{Shorten(member.Name)}: not a member of this record");
            if (seen[index]) throw new InvalidDataException($"{at}.{member.Name}: written twice");
            seen[index] = true;
        }
        for (var i = 0; i < names.Length; i++)
            if (!seen[i]) throw new InvalidDataException($"{at}.{names[i]}: missing");
    }

    /// <summary>False when absent; throws when present and not a whole number within <paramref name="min"/>..int.MaxValue.</summary>
    public static bool TryGetInt(JsonElement record, string name, out int value, int min = int.MinValue)
    {
        value = 0;
        if (!record.TryGetProperty(name, out var member)) return false;
        value = Int(member, name, min);
        return true;
    }

    public static bool TryGetBool(JsonElement record, string name, out bool value)
    {
        value = false;
        if (!record.TryGetProperty(name, out var member)) return false;
        value = Bool(member, name);
        return true;
    }

    public static string? GetString(JsonElement record, string name)
    {
        if (!record.TryGetProperty(name, out var member)) return null;
        return member.ValueKind == JsonValueKind.String ? member.GetString() : throw WrongKind(name, "a string", member);
    }

    /// <summary>The array member as ints of at least <paramref name="min"/>; null when absent.</summary>
    public static int[]? GetIntArray(JsonElement record, string name, int min = int.MinValue)
    {
        if (!TryGetArray(record, name, out var array)) return null;
        var values = new int[array.GetArrayLength()];
        var i = 0;
        foreach (var entry in array.EnumerateArray())
        {
            values[i] = Int(entry, $"{name}[{i}]", min);
            i++;
        }
        return values;
    }

    /// <summary>The array member as bools; null when absent.</summary>
    public static bool[]? GetBoolArray(JsonElement record, string name)
    {
        if (!TryGetArray(record, name, out var array)) return null;
        var values = new bool[array.GetArrayLength()];
        var i = 0;
        foreach (var entry in array.EnumerateArray())
        {
            values[i] = Bool(entry, $"{name}[{i}]");
            i++;
        }
        return values;
    }

    /// <summary>The string entries of an array member, in order; null when absent.</summary>
    public static List<string>? GetStringList(JsonElement record, string name)
    {
        if (!TryGetArray(record, name, out var array)) return null;
        var values = new List<string>(array.GetArrayLength());
        foreach (var entry in array.EnumerateArray())
            values.Add(entry.ValueKind == JsonValueKind.String ? entry.GetString()! : throw WrongKind($"{name}[{values.Count}]", "a string", entry));
        return values;
    }

    /// <summary>False when absent; throws when present and not an object.</summary>
    public static bool TryGetObject(JsonElement record, string name, out JsonElement value)
    {
        if (!record.TryGetProperty(name, out value)) return false;
        return value.ValueKind == JsonValueKind.Object ? true : throw WrongKind(name, "an object", value);
    }

    /// <summary>False when absent; throws when present and not an array.</summary>
    public static bool TryGetArray(JsonElement record, string name, out JsonElement value)
    {
        if (!record.TryGetProperty(name, out value)) return false;
        return value.ValueKind == JsonValueKind.Array ? true : throw WrongKind(name, "an array", value);
    }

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

    private static int Int(JsonElement member, string name, int min)
    {
        if (member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var value) && value >= min) return value;
        var range = min == int.MinValue ? "a whole number" : $"a whole number of at least {min}";
        throw WrongKind(name, range, member);
    }

    private static bool Bool(JsonElement member, string name) => member.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw WrongKind(name, "true or false", member),
    };

    private static InvalidDataException WrongKind(string name, string expected, JsonElement found) =>
        new($"$.{name}: expected {expected}, found {Shorten(found.GetRawText())}");

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "…";
}
