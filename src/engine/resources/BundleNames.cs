namespace Pebblemarch.Engine;

/// <summary>Which names from downloaded content may be used: a name must stay below the folder or address it is joined to.</summary>
public static class BundleNames
{
    /// <summary>Slash-separated parts of letters, digits, '_', '-' and '.', none of them "." or "..".</summary>
    public static bool IsSafe(string name) =>
        name.Length is > 0 and <= 200 && name.Split('/').All(part =>
            part.Length > 0 && part is not ("." or "..") && part.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.'));

    /// <summary>A content hash as the cache keeps it: 64 lowercase hexadecimal digits of SHA-256.</summary>
    public static bool IsHash(string hash) => hash.Length == 64 && hash.All(char.IsAsciiHexDigitLower);

    public static string HashOf(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(data));
}
