namespace Siege.Game.Saves;

/// <summary>The save files' light scrambling: each UTF-16 unit XORed with the key, the key position never reset.</summary>
public static class Encryption
{
    public static string EncryptXOR(string plainText, string key)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        ArgumentException.ThrowIfNullOrEmpty(key);
        return string.Create(plainText.Length, (plainText, key), static (output, state) =>
        {
            var (text, k) = state;
            for (var i = 0; i < output.Length; i++) output[i] = (char)(text[i] ^ k[i % k.Length]);
        });
    }

    public static string DecryptXOR(string cipherText, string key) => EncryptXOR(cipherText, key);
}
