using System.Security.Cryptography;
using System.Text;

namespace Plorv.Game;

/// <summary>Turns text into a sealed text and back with a 32-character key from configuration. Nothing in the game
/// uses it; the saved data relies on the storage's checksums instead.</summary>
public sealed class SaveLoadData : Component
{
    /// <summary>32 characters: their UTF-8 bytes are the 256-bit key.</summary>
    public string encriptionKey = "";

    public string Encrypt(string text)
    {
        using var aes = cipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public string Decrypt(string text)
    {
        using var aes = cipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    Aes cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(encriptionKey);
        return aes;
    }
}
