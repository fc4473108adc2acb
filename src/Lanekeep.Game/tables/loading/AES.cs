using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Lanekeep.Game;

/// <summary>
/// The table cipher: Rijndael in CBC mode with PKCS7 padding, over Base64 text. The key and block sizes follow the lengths of
/// the two texts, so 32 characters each give 256 bits, a block size that .NET's own class refuses.
/// </summary>
public sealed class AES(string key, string iv)
{
    public string Encrypt(string text) => Convert.ToBase64String(Transform(encrypt: true, Encoding.UTF8.GetBytes(text)));

    public string Decrypt(string text) => Encoding.UTF8.GetString(Transform(encrypt: false, Convert.FromBase64String(text)));

    /// <summary>Whether the text deciphers with this key to whole UTF-8 text, as no other key's result would.</summary>
    public bool Opens(string text)
    {
        try
        {
            _ = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(Transform(encrypt: false, Convert.FromBase64String(text)));
            return true;
        }
        catch (Exception fault) when (fault is ArgumentException or FormatException
            or Org.BouncyCastle.Crypto.CryptoException)
        {
            return false;
        }
    }

    byte[] Transform(bool encrypt, byte[] input)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(8 * iv.Length)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(Encoding.ASCII.GetBytes(key)), Encoding.ASCII.GetBytes(iv)));
        return cipher.DoFinal(input);
    }
}
