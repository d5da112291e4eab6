/*
 * Turns the battle pass JSON file into a PassBattleSo, or stops at the first mismatch with an
 * InvalidDataException naming the file, the JSON path and what was expected. Read parses the file,
 * checks the root's members, then reads the counts, the reward kinds and the free and paid step
 * lists through a nested Reader. The Reader carries only the file path for its messages; the JSON
 * position travels as the "at" argument and grows with each level. ExpectMembers must run on an
 * object before its values are read, because the value readers assume the member exists.
 */
using System.Text.Json;

namespace Siege.Game;

/// <summary>Reads the pass file strictly: every member known, every value of the expected kind.</summary>
internal static class PassBattleSoReader
{
    public static PassBattleSo Read(string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException e)
        {
            // Only malformed JSON is translated here; a missing or unreadable file surfaces as the
            // I/O exception ReadAllBytes throws.
            throw new InvalidDataException($"{path}: {e.Path ?? "$"}: not valid JSON ({e.Message})", e);
        }
        // The elements are views into the document, so everything must be read before it is
        // disposed; the result keeps only numbers, enum values and copied strings.
        using (document)
        {
            var file = new Reader(path);
            var root = document.RootElement;
            file.ExpectMembers(root, "$", "amountIntances", "amountArticles", "eventRewards", "listPassBattleFree", "listPassBattlePaid");
            var amountIntances = file.Int(root, "$", "amountIntances");
            var amountArticles = file.Int(root, "$", "amountArticles");
            var kinds = file.Array(root, "$", "eventRewards", (kind, at) =>
            {
                file.ExpectMembers(kind, at, "nameReward", "spriteReward");
                return new EventRewards(file.String(kind, at, "nameReward"), file.String(kind, at, "spriteReward"));
            });
            var free = file.Array(root, "$", "listPassBattleFree", file.Step);
            var paid = file.Array(root, "$", "listPassBattlePaid", file.Step);
            try
            {
                return new PassBattleSo(free, paid, kinds, amountIntances, amountArticles);
            }
            catch (ArgumentException e)
            {
                // Rules that the PassBattleSo constructor enforces by ArgumentException concern
                // the file as a whole, so they are reported at the root path.
                throw new InvalidDataException($"{path}: $: {e.Message}", e);
            }
        }
    }

    private sealed class Reader(string path)
    {
        public void ExpectMembers(JsonElement element, string at, params string[] names)
        {
            Expect(element.ValueKind == JsonValueKind.Object, at, $"an object with {string.Join(", ", names)}");
            // The first loop rejects unknown names and the second missing ones. A name given twice
            // passes both, and the later value is the one read.
            foreach (var member in element.EnumerateObject())
                Expect(names.Contains(member.Name), $"{at}.{member.Name}", $"one of {string.Join(", ", names)}");
            foreach (var name in names)
                Expect(element.TryGetProperty(name, out _), $"{at}.{name}", "a value");
        }

        public int Int(JsonElement element, string at, string name)
        {
            var value = element.GetProperty(name);
            // The kind is tested first because TryGetInt32 throws on a non-number; 1.5 and
            // 3000000000 both fail as not fitting an int.
            Expect(value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _), $"{at}.{name}", "a whole number");
            return value.GetInt32();
        }

        public string String(JsonElement element, string at, string name)
        {
            var value = element.GetProperty(name);
            Expect(value.ValueKind == JsonValueKind.String && value.GetString()!.Length > 0, $"{at}.{name}", "a non-empty string");
            return value.GetString()!;
        }

        public T[] Array<T>(JsonElement element, string at, string name, Func<JsonElement, string, T> read)
        {
            var value = element.GetProperty(name);
            Expect(value.ValueKind == JsonValueKind.Array, $"{at}.{name}", "an array");
            var items = new T[value.GetArrayLength()];
            var i = 0;
            foreach (var item in value.EnumerateArray())
            {
                // The third free step is read with the path $.listPassBattleFree[2], which Step
                // extends to $.listPassBattleFree[2].typeReward. An empty array gives an empty
                // result.
                items[i] = read(item, $"{at}.{name}[{i}]");
                i++;
            }
            return items;
        }

        public ListPassBattle Step(JsonElement step, string at)
        {
            ExpectMembers(step, at, "typeReward", "amountPassBattle");
            var type = Int(step, at, "typeReward");
            Expect(type is >= 0 and < PassBattleSo.RewardKindCount, $"{at}.typeReward", "0 coins, 1 diamonds, 2 power 1, 3 power 2 or 4 power 3");
            var amount = String(step, at, "amountPassBattle");
            // Enum.TryParse also accepts numeric text such as "1", which the leading x rules out,
            // and comma-joined names, which IsDefined rejects when their combined value is no
            // member.
            Expect(amount.StartsWith('x') && Enum.TryParse<AmountPassBattle>(amount, out var value) && Enum.IsDefined(value),
                $"{at}.amountPassBattle", $"one of {string.Join(", ", Enum.GetNames<AmountPassBattle>())}");
            return new ListPassBattle(type, Enum.Parse<AmountPassBattle>(amount));
        }

        private void Expect(bool condition, string at, string expected)
        {
            if (!condition) throw new InvalidDataException($"{path}: {at}: expected {expected}.");
        }
    }
}
