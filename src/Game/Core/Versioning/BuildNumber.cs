using System.Globalization;
using Novaquill.Game.Core.Logging;

namespace Novaquill.Game.Core.Versioning;

/// <summary>The number of this build of the app.</summary>
internal static class BuildNumber
{
    private const string Resource = "config/build_number.txt";

    private static int? _number;

    /// <summary>0 if the file is missing or holds no number.</summary>
    public static int GetBuildNumber() => _number ??= Read();

    private static int Read()
    {
        try
        {
            return ContentFolder.Read(Resource, path => int.Parse(File.ReadAllText(path), CultureInfo.InvariantCulture));
        }
        catch (ContentException exception)
        {
            Logger.LogException(exception);
            return 0;
        }
    }
}
