namespace Stillfire.Game.Player;

/// <summary>Dresses a figure in one of the outfits, for play or for a screen's preview.</summary>
/// <param name="modelOf">Gives an outfit's model, or the first outfit's for a key that has none.</param>
public sealed class CharacterSkins(SkinnedMeshRenderer skin, Func<PlayerOutfitVariantKey, Model> modelOf) : Component
{
    /// <summary>What a figure that is made for the screens shows off with.</summary>
    public PlayerPreviewOutfit? Preview { get; init; }

    public void InitSkin(int skinId) => (skin.Mesh, skin.Materials) = modelOf((PlayerOutfitVariantKey)skinId);

    public void InitSkinUI(int skinId)
    {
        InitSkin(skinId);
        Node.SetTreeLayer(LayerIndex.UI);
        Preview?.ShowPreview();
    }

    public void ShowBuyOutfitAnimation() => Preview?.Animator.SetTrigger("Victory");
}
