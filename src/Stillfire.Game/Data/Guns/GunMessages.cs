namespace Stillfire.Game.Data;

/// <summary>The gun in hand was swapped or upgraded: the cue to read its figures again.</summary>
public readonly record struct PlayerActiveGunConfigChangedMessage(GunData ActiveGun) : IMessage;

/// <summary>Another gun is in hand, selected or lent.</summary>
public readonly record struct ActiveGunChangedMessage(GunData Gun) : IMessage;

/// <summary>The player chose another of their own guns.</summary>
public readonly record struct SelectedGunChangedMessage(GunData PrevGun, GunData CurrentGun) : IMessage;

/// <summary>A gun was lent or taken back.</summary>
public readonly record struct ForceActiveGunChangedMessage(GunData? PrevGun, GunData? CurrentGun) : IMessage;

/// <summary>An owned gun has one more upgrade.</summary>
public readonly record struct GunUpgradedMessage(GunData Gun) : IMessage;

/// <summary>The player owns one gun more, or one fewer.</summary>
public readonly record struct GunListChangedMessage : IMessage;
