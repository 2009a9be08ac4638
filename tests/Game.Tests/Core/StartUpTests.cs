/*
 * Checks that damaged saved data cannot stop the library from starting or harm data kept
 * elsewhere. Each case starts the library, saves something in every store, overwrites one place
 * with garbage and starts again on the same profile. The assertions then go through the stores one
 * by one. StartLibrary performs both starts and itself fails if a module ends in error.
 */
using Novaquill.Game.Core.Caching;
using Novaquill.Game.Core.Cloud;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Core.Startup;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Installation;

namespace Novaquill.Game.Tests.Core;

public sealed class StartUpTests : GameTest
{
    private const string IndexFile = "cache/TavrixCache/index.json";

    /// <summary>
    /// All but the index file are keys in the stored settings, which is why the test writes the
    /// damage in two ways.
    /// </summary>
    private static readonly string[] Places =
    [
        "data_cache_keylist", "data-cloud-cache", "local-cloud", "item", IndexFile,
        "inst_info_installed_version", "inst_info_version_history", "inst_info_first_run_history",
    ];

    /// <summary>
    /// The first two cannot be parsed at all; the others are well-formed JSON with nulls or values
    /// of an unexpected kind, which pass the parser and trouble the code behind it.
    /// </summary>
    private static readonly string[] Garbage =
    [
        "%%%", "{\"Ids\":[", "[1,2,null]", "[99999999999999999]",
        """{"Ids":null,"CloudContent":[null],"Items":[null,{"File":"a","LastModifiedDate":9223372036854775807}]}""",
    ];

    /// <summary>
    /// Every place is paired with every piece of garbage: 8 * 5 = 40 cases.
    /// </summary>
    public static MatrixTheoryData<string, string> Damage => new(Places, Garbage);

    [Theory]
    [MemberData(nameof(Damage))]
    public void Garbage_in_one_place_lets_the_library_start_with_the_other_data_intact(string place, string garbage)
    {
        StartLibrary();
        DataCloud.Required.SaveString("item", "hints");
        // Syncing matters for the case that damages "item" itself: the text must still be there
        // after the restart.
        DataCloud.Required.Sync();
        FileCache.Required.Put("a.png", [7]);
        DataCache.SaveData("record", 42);

        if (place == IndexFile) File.WriteAllText(Path.Combine(ProfilePath, place), garbage);
        else StoredSettings.SetString(place, garbage == "%%%" ? garbage : Envelope.Encode(garbage));
        StartLibrary();
        DataCache.SaveData("another", 1);

        Assert.Equal("hints", DataCloud.Required.LoadString("item"));
        Assert.Contains("item", DataCloud.Required.GetAllIds());
        Assert.Equal(42, DataCache.LoadData<int>("record"));
        // A new save must be listed even when the list of keys was the damaged place.
        Assert.Contains("another", DataCache.GetIdsList()?.Ids ?? []);
        // Without its index the cache no longer knows the file; this is the one loss the test
        // accepts.
        Assert.Equal(place != IndexFile, FileCache.Required.Exist("a.png"));
        Assert.Equal(LaunchTypes.Normal, InstallationInfo.LaunchType);
        Assert.Equal([InstallationInfo.CurrentVersion], InstallationInfo.VersionHistory);
    }

    private void StartLibrary()
    {
        Relaunch();
        InstallationInfo.Initialize();
        Add(AppDeclinationManager.Load());
        new TavrixConfig().RegisterInstance();
        var library = Add(new TavrixInitializer(ModuleTable.Register));
        // Asynchronous modules need frames to finish, and the next assertion relies on their being
        // done.
        RunSeconds(1);

        Assert.True(library.AsyncInitialized);
        Assert.All(library.AllModules.Values, module => Assert.True(module.GetStatus() != ModuleStatus.Error, module.Name));
    }
}
