using System.Security.Cryptography;
using System.Text;

namespace Lanekeep.Wire;

public static class Digest
{
    /// <summary>MD5 in 32 lower-case hexadecimal digits, of the text in ASCII: each other character counts as a "?".</summary>
    public static string Of(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
