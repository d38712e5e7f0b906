namespace Stillfire.Game.Core;

/// <summary>Makes the loaders of asset bundles. All of the game's own content is compiled in, and needs none.</summary>
public sealed class EngineLoaderModule : BaseModule
{
    public static BundleLoaderController ConstructLoader(string bundleName)
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Construct loaded for asset bundle: {bundleName}");
        return new(bundleName);
    }
}

/// <summary>Stands for one asset bundle.</summary>
public sealed class BundleLoaderController(string bundleName) : BaseController
{
    public string BundleName => bundleName;
}
