/*
 * Builds the ordinary enemies. Each public kind picks a puppet and a behaviour and passes them to
 * Assemble, which adds what they have in common: ragdoll, tap margins, pistols, head and body
 * rigs, health bar, toasts, jet pack and rope. Extras that belong to one kind, such as the shield,
 * are set on the finished character afterwards. Kinds with varied looks get their puppet from
 * Dressed, which leaves the model to a skin selector.
 */
namespace Stillfire.Content.Enemies;

/// <summary>The kinds of ordinary enemy.</summary>
public static partial class EnemyTemplates
{
    /// <summary>
    /// Measured up from the neck bone. The warning sign is placed from it too, 0.28 higher at 0.8,
    /// so the two move together.
    /// </summary>
    private const float BarHeight = 0.52f;
    /// <summary>
    /// Used both for the explosion that is drawn and for the radius that takes effect, so that what
    /// the player sees agrees with what is hit.
    /// </summary>
    private const float BlastRadius = 2.2f;
    private const float HeadBurstSpeed = 3;

    /// <summary>Lighter than other people, so that a bullet is seen to throw him even in slow motion.</summary>
    private const float MassShare = 0.35f;

    /// <summary>How far beside a bone a tap still finds it: a finger is wider than a limb.</summary>
    private static readonly (Bone Bone, float Y, float Radius)[] TapMargins =
    [
        (Bone.Head, 0.13f, 0.24f),
        (Bone.Chest, -0.06f, 0.33f),
        (Bone.Hips, -0.14f, 0.33f),
        (Bone.ShinL, -0.12f, 0.2f),
        (Bone.ShinR, -0.12f, 0.2f),
    ];

    public static EnemyCharacter Gunman() =>
        Assemble(nameof(Gunman), Dressed(EnemySkins.Gunmen, AnimatorGraphs.Enemy), new BasicEnemyCharacterBehavior());

    public static EnemyCharacter Tough() =>
        Assemble(nameof(Tough), new(Gang.Bruiser, AnimatorGraphs.Enemy), new ToughEnemyCharacterBehavior());

    public static EnemyCharacter Shielded()
    {
        // The puppet is kept in a local because the shield has to go onto the same skeleton that
        // Assemble turns into the enemy.
        var puppet = Dressed(EnemySkins.Gunmen, AnimatorGraphs.Enemy);
        var enemy = Assemble(nameof(Shielded), puppet, new ShieldedEnemyCharacterBehavior());
        enemy.EnemyCover = EnemyGear.Shield(puppet);
        return enemy;
    }

    /// <summary>Only a shot in the head or the legs spares his keg.</summary>
    public static EnemyCharacter Explosive()
    {
        var puppet = new Puppet(Gang.Sapper, AnimatorGraphs.Enemy);
        return Assemble(
            nameof(Explosive),
            puppet,
            new ExplosiveEnemyCharacterBehavior
            {
                ExplosionSpawnPoint = puppet.AimPoint,
                ExplosionParticleEffect = () => Blasts.Explosion(BlastRadius),
                EffectiveRadius = BlastRadius,
                NonExplosionTriggerBones = [puppet[Bone.Head], puppet[Bone.ShinL], puppet[Bone.ShinR]],
            }
        );
    }

    public static EnemyCharacter Zombie() => Zombie(headPieces: Undead.HeadPieces.Count);

    /// <summary>For hordes: fewer pieces to simulate when his head bursts.</summary>
    public static EnemyCharacter SimpleZombie() => Zombie(headPieces: 3);

    /// <summary>Makes a figure's bones easier to tap. It must have its ragdoll.</summary>
    public static void AddTapMargins(Puppet puppet)
    {
        // The spheres are triggers, so they can be found by a tap without pushing anything. Their
        // centres are offset along the bone's own Y axis.
        foreach (var (bone, y, radius) in TapMargins)
            puppet[bone]
                .Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up * y,
                        Radius = radius,
                        IsTrigger = true,
                    }
                );
    }

    /// <summary>The flash on a bone that is struck.</summary>
    public static Node HitFlash() => Motes.Effect("Hit", Motes.Glint(Color.White, size: 0.8f));

    private static EnemyCharacter Zombie(int headPieces)
    {
        var puppet = Dressed(EnemySkins.Zombies, AnimatorGraphs.Zombie);
        // The head is drawn at random apart from the body, whose skin comes from the pool, so the
        // two combine freely.
        var head = Undead.AddHead(puppet.Skeleton, Chance.Looks.Pick(Undead.Heads));
        var enemy = Assemble(
            nameof(Zombie),
            puppet,
            new ZombieEnemyCharacterBehavior
            {
                Head = head.Get<MeshRenderer>(),
                HeadPieces = [.. Undead.HeadPieces.Take(headPieces).Select(HeadPiece)],
                HeadPiecesParticles = puppet[Bone.Head].AddChild(Impacts.Shatter(Color.Hex(Undead.Flesh)).Inactive()),
            }
        );
        // Assemble gives pistols to whatever it builds, so a zombie has to have his arms switched
        // off here.
        enemy.ActiveArms = Arms.None;
        return enemy;

        Body HeadPiece(Model model, int index)
        {
            // The pieces leave in an even ring, pitched by 40 degrees: with three of them the
            // headings are 0, 120 and 240. Each starts 0.12 out along its own direction, so that
            // they do not begin inside one another. The ring is divided by the number asked for,
            // so asking for more than Undead.HeadPieces holds would leave a gap.
            var outwards = Quaternion.Euler(-40, 360f * index / headPieces, 0) * Vector3.Forward;
            var piece = Modelled.Loose("Piece", model, mass: 0.2f).At(Vector3.Up * 0.1f + outwards * 0.12f).Inactive();
            piece.Velocity = outwards * HeadBurstSpeed;
            return puppet[Bone.Head].AddChild(piece);
        }
    }

    private static Puppet Dressed(EnemySkinPool pool, AnimatorGraph graph)
    {
        // The puppet starts without a model; the selector gets its skin renderer and the pool to
        // choose from.
        var puppet = new Puppet(null, graph);
        puppet.Node.Add(new EnemySkinSelector(puppet.Skin, pool));
        return puppet;
    }

    private static EnemyCharacter Assemble(string name, Puppet puppet, EnemyCharacterBehavior behavior)
    {
        // The order matters: the tap margins need the ragdoll to be there, and the masses can be
        // scaled only once its bodies exist. Scaling keeps the proportions between limbs, so a
        // body of 10 becomes 3.5. Calling this twice on one puppet would scale a second time.
        var ragdoll = puppet.AddRagdoll(LayerIndex.Enemy);
        AddTapMargins(puppet);
        foreach (var body in ragdoll.Bodies)
            body.Mass *= MassShare;
        puppet.Node.Add(new EnemyAnimationCallback());
        var root = new Node(name).With(puppet.Node);
        // The initialiser runs before the outer Add, so the gun controller, hit points, toasts and
        // jet pack are already on the root when the character joins them.
        var enemy = root.Add(
            new EnemyCharacter
            {
                Ragdoll = ragdoll,
                AimPoint = puppet.AimPoint,
                Animator = puppet.Animator,
                BodyMesh = puppet.Skin,
                BodyRig = puppet.AddRig(AimRig.Body),
                GunController = root.Add(EnemyArms.Pistols(puppet)),
                HeadLookTarget = root.Add(new CharacterHeadLookTarget(puppet.AddRig(AimRig.Head))),
                HealthBar = puppet[Bone.Neck].AddChild(Vitals.Bar(root.Add(new HealthPoints())).At(y: BarHeight)),
                DamageToastSpawner = root.Add(Vitals.Toasts()),
                WarningSign = puppet[Bone.Neck].AddChild(Vitals.Warning().At(y: BarHeight + 0.28f)),
                JetPack = root.Add(EnemyGear.JetPack(puppet)),
                DropRopeTemplate = EnemyGear.Rope,
                BloodParticles = Impacts.Spray,
                HitParticles = [HitFlash],
            }
        );
        // The behaviour comes last, when the character and everything it may look for are on the
        // root.
        root.Add(behavior);
        return enemy;
    }
}
