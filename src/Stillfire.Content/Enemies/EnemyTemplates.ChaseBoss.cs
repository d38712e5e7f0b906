namespace Stillfire.Content.Enemies;

// The boss who is fought on the run.
public static partial class EnemyTemplates
{
    /// <summary>He mostly has his back to the runner, and must be able to shoot behind him.</summary>
    private const float ChaseBossAimAngle = 170;

    private const float ChaseBossScale = 1.25f;
    private const float ChaseBossBarLift = 1.1f;

    public static ZarvoBossCharacter ChaseBoss(Model look)
    {
        var puppet = new Puppet(look, AnimatorGraphs.ChaseBoss);
        var ragdoll = puppet.AddRagdoll(LayerIndex.Enemy);
        AddTapMargins(puppet);
        var root = new Node(nameof(ChaseBoss)).With(puppet.Node.Scaled(ChaseBossScale));

        // A bar faces the camera, so one that is lifted in its own space stays above him through his somersaults.
        var bar = puppet[Bone.Hips].AddChild(Vitals.Bar(root.Add(new HealthPoints())));
        bar.SegmentsBarRoot.At(y: ChaseBossBarLift);
        return root.Add(
            new ZarvoBossCharacter
            {
                Ragdoll = ragdoll,
                AimPoint = puppet.AimPoint,
                SkinRenderer = puppet.Skin,
                AnimationController = root.Add(new ZarvoBossAnimationController(puppet.Animator)),
                GunController = root.Add(EnemyArms.Pistols(puppet, ChaseBossAimAngle)),
                HeadLookTarget = root.Add(new CharacterHeadLookTarget(puppet.AddRig(AimRig.Head))),
                HealthBar = bar,
                DamageToastSpawner = root.Add(Vitals.Toasts()),
                BloodParticles = Impacts.Spray,
            }
        );
    }
}
