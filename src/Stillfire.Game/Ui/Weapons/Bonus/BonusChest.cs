/*
 * Stages the chest in three steps that the roulette drives: Init hangs it under the preview
 * camera, Show grows it and starts its idle clip, and Open plays the opening clip and then brings
 * out one model for the prize. Reveal chooses between a gun, an outfit and a currency by the data
 * the reward carries. Each of the three ways returns its sequence unlinked, and Open links it to
 * the chest.
 */
using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

/// <summary>The chest that floats over the roulette, before the preview camera, and gives up the grand prize.</summary>
public sealed class BonusChest : Component
{
    public const string IdleClip = "LootBoxIdle";
    public const string OpenClip = "LootBoxOpen";

    private const float RevealDelay = 1;
    private const float RevealDuration = 0.4f;
    private const float GunTurnPeriod = 12;

    /// <summary>Every gun is shown as long as the chest is wide, and rises clear of its rim.</summary>
    private const float GunLength = 2.8f;

    private const float GunRise = 2.6f;

    public required ClipPlayer Animation { get; init; }

    /// <summary>The box itself, whose front faces +z.</summary>
    public required Node Body { get; init; }

    public required Template<CharacterSkins> Character { get; init; }

    /// <summary>Children of the chest that start switched off. Each faces +z, and has a first child that turns into place.</summary>
    public required IReadOnlyDictionary<RewardType, Node> CurrencyModels { get; init; }

    public required WorldText DescriptionText { get; init; }

    /// <summary>Hangs it, hidden, before a camera.</summary>
    public void Init(Camera camera)
    {
        Node.SetTreeLayer(LayerIndex.UI);
        camera.Node.AddChild(Node.Inactive().At(0, 1.105013f, 7.377551f).Turned(x: -27.123f));
    }

    /// <summary>
    /// The idle clip starts only when both the growth and the turn are over. OutBack carries the
    /// scale a little past 1 before it settles there.
    /// </summary>
    public void Show(float duration)
    {
        (Body.LocalScale, Node.IsActive) = (new(0.5f), true);
        new Sequence()
            .Then(Body.ScaleTo(1, duration).Eased(Ease.OutBack))
            .With(Body.TurnLocalTo(Quaternion.Euler(0, -140, 0), duration))
            .Call(() => Animation.Play(IdleClip))
            .LinkedTo(this);
    }

    /// <summary>
    /// The delay counts from the start of the opening clip, so the prize is fully out after 1 + 0.4
    /// = 1.4 seconds. The two links cover different things: the outer one the wait, the inner one
    /// the sequence, which does not exist until the wait is over.
    /// </summary>
    public void Open(Reward prize)
    {
        Animation.Play(OpenClip);
        Tween.After(RevealDelay, () => Reveal(prize).LinkedTo(this)).LinkedTo(this);
    }

    /// <summary>
    /// Gun data is tested first, then outfit data. Whatever has neither counts as a currency, so
    /// its type must have an entry in CurrencyModels, or the lookup throws.
    /// </summary>
    private Sequence Reveal(Reward prize) =>
        prize switch
        {
            { GunData: { } gun } => RevealGun(gun.GunVariantData),
            { OutfitData: { } outfit } => RevealOutfit(outfit.Id),
            _ => RevealCurrency(CurrencyModels[prize.Type], prize.Amount),
        };

    private Sequence RevealGun(GunVariantData variant)
    {
        var model = variant.Model.Value;
        var size = model.Mesh.Bounds.Size;
        // The longest side decides the scale: a model measuring 1.4 by 0.5 by 0.2 gets 2.8 / 1.4 =
        // 2. Bounds without extent would make the divisor zero.
        var scale = GunLength.SafeDivision(MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        // Moving the mesh back by the centre of its bounds makes the gun turn about its middle,
        // wherever the model has its own origin.
        var gun = new Node("tryGunObject").At(-model.Mesh.Bounds.Center).Carrying(new MeshRenderer(model));
        // Each node has one task: the outer one scales, rises and spins, the middle one holds the
        // tilt, and the inner one centres the mesh. Spinning therefore never disturbs the tilt or
        // the centring.
        var spinner = new Node("tryGunObjectParent2")
            .Scaled(0)
            .With(new Node("tryGunObjectParent").Turned(x: -27).With(gun));
        // Init gave the layer to the tree as it was then, so nodes added later need it set again.
        Node.AddChild(spinner).SetTreeLayer(LayerIndex.UI);
        // The endless turn waits for the reveal, since both turn the same node. It is linear, 360
        // degrees in 12 seconds or 30 a second, so that one round runs into the next without a
        // change of pace.
        return new Sequence()
            .Then(spinner.ScaleTo(scale, RevealDuration))
            .With(spinner.MoveLocalTo(Axis.Y, GunRise, RevealDuration).Eased(Ease.OutBack))
            .With(spinner.TurnBy(Vector3.Up * -240, RevealDuration))
            .Call(() => spinner.TurnBy(Vector3.Up * -360, GunTurnPeriod).Eased(Ease.Linear).Forever());
    }

    private Sequence RevealOutfit(int outfitId)
    {
        var figure = Node.AddChild(Character().Scaled(0));
        figure.InitSkinUI(outfitId);
        return new Sequence()
            .Then(figure.Node.ScaleTo(3, RevealDuration))
            .With(figure.Node.TurnBy(Vector3.Up * -180, RevealDuration));
    }

    /// <summary>
    /// The models start switched off, so both nodes are turned on and set to zero scale before the
    /// tweens grow them.
    /// </summary>
    private Sequence RevealCurrency(Node model, int amount)
    {
        DescriptionText.Text = $"{amount}";
        model.IsActive = DescriptionText.Node.IsActive = true;
        model.LocalScale = DescriptionText.Node.LocalScale = Vector3.Zero;
        // Read once, as the point the model keeps facing. The model rises during the reveal, so
        // LookAt has to be repeated on each update.
        var camera = Node.FindAbove<Camera>()?.Node.Position ?? default;
        return new Sequence()
            .Then(model.ScaleTo(2.5f, RevealDuration))
            .With(DescriptionText.Node.ScaleTo(1, RevealDuration).Eased(Ease.OutQuint))
            .With(model.Children[0].TurnLocalTo(Quaternion.Identity, RevealDuration))
            .With(model.MoveLocalTo(Axis.Y, 1, RevealDuration).Eased(Ease.OutBack))
            .OnUpdate(() => model.LookAt(camera));
    }
}
