namespace Stillfire.Game.Core;

/// <summary>A level-complete screen has closed, so the next of the finish screens may open.</summary>
public sealed record CloseLevelCompleteLayoutMessage : IMessage;

/// <summary>The best-prize screen has closed.</summary>
public sealed record CloseBestPrizeLayoutMessage : IMessage;

/// <summary>The gun shop has closed.</summary>
public sealed record CloseShopLayoutMessage : IMessage;

/// <summary>The new-outfit screen has closed.</summary>
public sealed record CloseNewOutfitLayoutMessage : IMessage;

/// <summary>The rate-app screen has closed.</summary>
public sealed record CloseRateUsLayoutMessage : IMessage;

/// <summary>The world-transition screen has closed.</summary>
public sealed record CloseWorldTransitionLayoutMessage : IMessage;

/// <summary>The try-gun screen has closed, so the level may start.</summary>
public readonly record struct CloseTryGunLayoutMessage(bool TryGunWasTaken) : IMessage;

/// <summary>The settings screen has opened.</summary>
public sealed record OpenSettingsLayoutMessage : IMessage;

/// <summary>The settings screen has closed.</summary>
public sealed record CloseSettingsLayoutMessage : IMessage;

/// <summary>The outfit or the weapon inventory has opened.</summary>
public sealed record OpenInventoryLayoutMessage : IMessage;

/// <summary>The outfit or the weapon inventory has closed.</summary>
public sealed record CloseInventoryLayoutMessage : IMessage;

/// <summary>The gun shop or the best-prize screen has opened, so the shop building opens its doors.</summary>
public sealed record OpenShopMessage : IMessage
{
    /// <summary>How much of the screen's height, from its bottom, the screen's panel covers: 0 to 1.</summary>
    public float CoveredShare { get; init; }
}

/// <summary>Asks the screen to fade, and then to run the callback.</summary>
public sealed record ShowFadeScreenMessage(Action Callback) : IMessage
{
    public ShowFadeScreenMessage()
        : this(static () => { }) { }
}

/// <summary>An outfit was bought.</summary>
public sealed record BuyOutfitMessage : IMessage;

/// <summary>Another character or outfit was put on.</summary>
public sealed record UpdateOutfitMessage : IMessage;

/// <summary>A purchase in the gun shop lacks soft currency.</summary>
public readonly record struct NotEnoughSoftCurrencyMessage(int Amount = 0) : IMessage;

/// <summary>The debug menu has switched the HUD on or off.</summary>
public sealed record UpdateShowHideGameplayHUDMessage : IMessage;

/// <summary>A text for the debug menu to show.</summary>
public readonly record struct ToDebugPanelMessage(string Text) : IMessage;

/// <summary>Asks for the in-app shop, scrolled to one of its blocks.</summary>
public readonly record struct ShowInAppShopLayoutMessage(OffersBlockType BlockType) : IMessage;
