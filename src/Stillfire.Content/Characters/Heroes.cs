/*
 * Assembles the node trees for the player's figure, from a Puppet with its rigs, guns and skins.
 * Runner and Duellist each make a Hero, which builds the shared pieces in its constructor, and
 * then add their own character component to its root and wire those pieces into it. Preview skips
 * Hero, since it needs neither ragdoll nor rigs, and hangs a bare puppet with two guns under a
 * node that carries the skins.
 */
namespace Stillfire.Content.Characters;

/// <summary>The player's figure: as the runner, as the duellist, and on show in a screen.</summary>
public static class Heroes
{
    /// <summary>Each arm's neutral aim lies this many degrees to its own side, so that the two share out the targets.</summary>
    private const float ArmSpread = 25;
    /// <summary>
    /// Taken to either side of the neutral aim, this gives the left arm -140 to 90 degrees and the
    /// right arm -90 to 140, so both can reach what lies ahead.
    /// </summary>
    private const float MaxAimAngle = 115;

    public static PlayerCharacter Runner()
    {
        var hero = new Hero("Runner", AnimatorGraphs.Runner);
        // The arms are made first because the gun controller takes both in its constructor.
        var (left, right) = (AimingArm(hero, hero.LeftArm, hero.GunL), AimingArm(hero, hero.RightArm, hero.GunR));
        return hero.Root.Add(
            new PlayerCharacter
            {
                Ragdoll = hero.Ragdoll,
                AimPoint = hero.Puppet.AimPoint,
                Animator = hero.Puppet.Animator,
                Gear = hero.Gear,
                Model = hero.Model,
                GunController = hero.Root.Add(new PlayerCharacterGunController(left, right)),
                HeadLookTarget = hero.Root.Add(new CharacterHeadLookTarget(hero.Puppet.AddRig(AimRig.Head))),
                TimezoneManager = hero.Root.Add(new CurrentTimezoneManager()),
            }
        );
    }

    /// <summary>
    /// Here the character component gets the body and arm rigs directly, where the runner's arms go
    /// through aim controllers.
    /// </summary>
    public static PlayerBossFightCharacter Duellist()
    {
        var hero = new Hero("Duellist", AnimatorGraphs.BossFightPlayer);
        return hero.Root.Add(
            new PlayerBossFightCharacter
            {
                Ragdoll = hero.Ragdoll,
                AimPoint = hero.Puppet.AimPoint,
                Animator = hero.Puppet.Animator,
                Gear = hero.Gear,
                BodyRig = hero.BodyRig,
                LeftArmRig = hero.LeftArm,
                RightArmRig = hero.RightArm,
            }
        );
    }

    /// <summary>Stands on its origin and faces +z. It is unseen until <see cref="CharacterSkins.InitSkinUI"/>.</summary>
    public static CharacterSkins Preview()
    {
        var puppet = new Puppet(null, AnimatorGraphs.OutfitPreview);
        var preview = puppet.Node.Add(
            new PlayerPreviewOutfit
            {
                Animator = puppet.Animator,
                GunVariantKey = GunVariantKey.DEAGLE,
                GunL = HandGun(puppet, isLeft: true),
                GunR = HandGun(puppet, isLeft: false),
            }
        );
        return new Node("Outfit preview")
            .With(puppet.Node)
            .Add(new CharacterSkins(puppet.Skin, OutfitCatalogue.ModelOf) { Preview = preview });
    }

    /// <summary>
    /// The gun and its renderer share one node held by the hand bone, so they follow the animation.
    /// Without a recoil rig, as in the preview, RecoilAnimation stays null and users of the gun
    /// must allow for that.
    /// </summary>
    private static Gun HandGun(Puppet puppet, bool isLeft, RecoilRig? recoil = null)
    {
        var node = puppet.Hold(isLeft ? Bone.HandL : Bone.HandR, new Node("Gun"));
        return node.Add(
            new Gun
            {
                IsLeft = isLeft,
                GunRenderer = node.Add(new MeshRenderer()),
                BulletExitPoint = node.AddChild(new Node("Muzzle")),
                RecoilAnimation = recoil is null ? null : new(recoil),
            }
        );
    }

    /// <summary>Its cone is fixed to the run, not to the chest, so that he keeps his aim through a flip.</summary>
    private static GunAimController AimingArm(Hero hero, ArmRig rig, Gun gun)
    {
        // The shoulder hangs from Model, beside the puppet, and takes only the bone's rest
        // position; animated bones do not move it.
        var shoulder = hero
            .Model.AddChild(new Node("Shoulder"))
            .At(Skeleton.RestPosition(gun.IsLeft ? Bone.UpperArmL : Bone.UpperArmR))
            .Turned(y: gun.IsLeft ? -ArmSpread : ArmSpread);
        // The neutral aim is a child one unit ahead of the shoulder, so it inherits the turn:
        // about 0.42 to the arm's own side and 0.91 forward.
        return new()
        {
            Gun = gun,
            ArmRig = rig,
            ShoulderBase = shoulder,
            ShoulderNormal = shoulder.AddChild(new Node("Neutral aim").At(z: 1)),
            MaxAimAngle = MaxAimAngle,
        };
    }

    /// <summary>The pieces that both of the playable figures have.</summary>
    private sealed class Hero
    {
        /// <summary>
        /// The order matters: the puppet must exist before Root can hold it, and Root and both guns
        /// before Gear, which refers to them. Model is ready sooner, through its initializer.
        /// </summary>
        public Hero(string name, AnimatorGraph graph)
        {
            Puppet = new(null, graph);
            Puppet.Node.Add(new PlayerAnimationCallbacks());
            // Nests the puppet in Model and Model in Root, so components on Root stay apart from
            // the animated figure.
            Root = new Node(name) { Layer = LayerIndex.Player }.With(Model.With(Puppet.Node));
            Ragdoll = Puppet.AddRagdoll(LayerIndex.Player);
            (BodyRig, LeftArm, RightArm) = (
                Puppet.AddRig(AimRig.Body),
                Puppet.AddRig(ArmRig.Left),
                Puppet.AddRig(ArmRig.Right)
            );
            GunL = HandGun(Puppet, isLeft: true, Puppet.AddRig(RecoilRig.Left()));
            GunR = HandGun(Puppet, isLeft: false, Puppet.AddRig(RecoilRig.Right()));
            Gear = new()
            {
                GunL = GunL,
                GunR = GunR,
                CharacterSkins = Root.Add(new CharacterSkins(Puppet.Skin, OutfitCatalogue.ModelOf)),
                InventoryTurn = new(Puppet.Node, Standing.LobbyYaw),
                ReloadEmitter = Puppet[Bone.Chest].AddChild(new Node("Reload").At(z: 0.3f)).Add(Casings.Emitter()),
                ReloadMeshes = Casings.Of,
            };
        }

        public Node Root { get; }
        public Node Model { get; } = new("Model");
        public Puppet Puppet { get; }
        public Ragdoll Ragdoll { get; }
        public AimRig BodyRig { get; }
        public ArmRig LeftArm { get; }
        public ArmRig RightArm { get; }
        public Gun GunL { get; }
        public Gun GunR { get; }
        public PlayerGear Gear { get; }
    }
}
