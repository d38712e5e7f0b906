namespace Stillfire.Game.Ui;

/// <summary>The place of a pointer overlay for recording trailers. It is registered, and stays closed.</summary>
public sealed class CreativeHandLayout : BaseLayout;
