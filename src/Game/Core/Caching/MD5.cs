using System.Text;

namespace Novaquill.Game.Core.Caching;

/// <summary>The hash that names cached files.</summary>
internal static class MD5
{
    public static string Hash(string input) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
