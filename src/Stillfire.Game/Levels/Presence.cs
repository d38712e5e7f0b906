namespace Stillfire.Game.Levels;

/// <summary>A level's construction removes some of what its templates hold, and the lists that name those things stay.</summary>
public static class Presence
{
    extension(Node? node)
    {
        /// <summary>Whether it exists and is not about to be removed at the end of this frame.</summary>
        public bool IsPresent => node is { Exists: true, IsBeingDestroyed: false };
    }

    /// <summary>Takes it out of play at once, where destroying alone would leave it in for the rest of the frame.</summary>
    internal static void Remove(this Node node)
    {
        node.IsActive = false;
        node.Destroy();
    }
}
