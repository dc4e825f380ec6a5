/*
 * Hashes bytes, or text by way of its UTF-8 bytes, into 64 lowercase hexadecimal digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Game.App.Analytics;

public static class CryptoHelper
{
    public static string ComputeSHA256(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static string ComputeSHA256(string text) => ComputeSHA256(Encoding.UTF8.GetBytes(text));
}
