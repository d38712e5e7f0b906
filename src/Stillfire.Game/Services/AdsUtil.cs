namespace Stillfire.Game.Services;

/// <summary>The one gate that every interstitial advertisement passes.</summary>
public static class AdsUtil
{
    /// <summary>In the first levels nothing is shown, and <paramref name="onCloseCallback"/> is then never called.</summary>
    public static void TryShowInterstitial(string place, Action? onCloseCallback = null)
    {
        if (GameLogicUtil.HasReached(Platform.Config.showInterstitialFromLevel))
            Platform.Publisher.ShowInterstitial(place, onCloseCallback);
    }
}
