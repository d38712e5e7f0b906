/*
 * Builds contact sheets of captioned portraits, one series for people and one for machines. People
 * go through Enemy or Bystander, which dress and pose a figure, while machines go straight to
 * Portrait, which sets up the camera for both. Figures are handed on as functions, so building one
 * is left to ModelPicture.
 */
namespace Stillfire.Playtest;

/// <summary>Everybody whom the runner meets, and the gang's machines.</summary>
internal static class CastSheets
{
    private const int CellSize = 400;
    /// <summary>
    /// Serves both the camera and the distance worked out from it, so a change alters the
    /// perspective but hardly the subject's size in the picture.
    /// </summary>
    private const float FieldOfView = 24;

    public static IEnumerable<ContactSheet> All() =>
        [
            .. ContactSheet.Paged("cast-people", 6, 3, People()),
            .. ContactSheet.Paged("cast-machines", 3, 3, Machines()),
        ];

    /// <summary>
    /// Gunmen are taken from all their skin sets and captioned by skin, zombies from the default
    /// set under one shared caption.
    /// </summary>
    private static IEnumerable<(string, Picture)> People() =>
        [
            .. EnemySkins
                .Gunmen.SkinSetList.SelectMany(set => set.Skins)
                .Select(skin => Enemy(skin.Name, EnemyTemplates.Gunman, "AimingStand", skin)),
            Enemy("Tough", EnemyTemplates.Tough, "AimingStand"),
            Enemy("Explosive", EnemyTemplates.Explosive, "AimingStand"),
            Enemy("Shielded", EnemyTemplates.Shielded, "ShieldWalk", AnyGunman),
            Enemy("Jet pack", Flying, "JetPack", AnyGunman),
            Enemy("Biker", Riding, "BikeLeft", AnyGunman, yaw: 235, size: 2),
            .. EnemySkins
                .Zombies.GetDefaultSkinSet()
                .Skins.Select(skin => Enemy("Zombie", EnemyTemplates.Zombie, clip: null, skin)),
            Bystander("Hostage", Townsfolk.Hostage, AnimatorGraphs.Hostage),
            .. Townsfolk.Pedestrians.Select(look => Bystander("Pedestrian", look, AnimatorGraphs.Pedestrian)),
        ];

    /// <summary>
    /// Portrait does not measure its subject, so each machine whose defaults do not suit it brings
    /// its own size and middle height.
    /// </summary>
    private static IEnumerable<(string, Picture)> Machines() =>
        [
            ("Turret", Portrait(() => MachineTemplates.Turret(isArmored: false), size: 1.7f, middle: 0.55f)),
            ("Copter", Portrait(MachineTemplates.Copter, size: 1.8f, middle: 0)),
            ("Helicopter", Portrait(MachineTemplates.Helicopter, size: 6.5f, middle: 0.8f, yaw: 250)),
            ("Arrow launcher", Portrait(MachineTemplates.Launcher, size: 2, middle: 0.5f, yaw: 130)),
            ("Arrow button", Portrait(() => MachineTemplates.Button([]), yaw: 20)),
        ];

    private static EnemySkin AnyGunman => EnemySkins.Gunmen.GetDefaultSkinSet().Skins[0];

    private static EnemyCharacter Flying()
    {
        var enemy = EnemyTemplates.Gunman();
        enemy.JetPack.Init(isActive: true);
        return enemy;
    }

    private static EnemyCharacter Riding() => EnemyTemplates.Gunman().With(EnemyGear.Bike());

    private static (string, Picture) Enemy(
        string caption,
        Template<EnemyCharacter> template,
        string? clip,
        EnemySkin? skin = null,
        float yaw = 155,
        float size = 1.8f
    ) =>
        (
            caption,
            Portrait(
                () =>
                {
                    var enemy = template();
                    // Without a skin the template keeps its own look. With one, the body mesh has
                    // to be a MeshRenderer, or the cast throws.
                    if (skin is not null)
                        EnemySkinSelector.ApplySkin((MeshRenderer)enemy.BodyMesh, skin);
                    enemy.WarningSign.HideAtOnce();
                    enemy.GunController.GunL.Node.IsActive = false;
                    // One gun is enough for a portrait: the left is hidden, and the right shows
                    // just for an enemy who has active arms.
                    enemy.GunController.GunR.Node.IsActive = enemy.ActiveArms != Arms.None;
                    return Posed(enemy.Animator, clip, enemy);
                },
                size,
                yaw: yaw
            )
        );

    private static (string, Picture) Bystander(string caption, Model look, AnimatorGraph graph) =>
        (
            caption,
            Portrait(() =>
            {
                var puppet = new Puppet(look, graph);
                return Posed(puppet.Animator, clip: null, puppet.Node);
            })
        );

    private static Node Posed(Animator animator, string? clip, ISceneObject figure)
    {
        // Takes the first frame of the named clip, or of the graph's first clip if the name is
        // null. A name that the graph lacks throws, so a renamed clip cannot slip by as an unposed
        // figure.
        animator.Skeleton.Take(animator.Graph.Clips.First(known => clip is null || known.Name == clip).PoseAt(0));
        return figure.Node;
    }

    private static ModelPicture Portrait(
        Template<ISceneObject> subject,
        float size = 1.8f,
        float middle = 0.72f,
        float yaw = 155
    )
    {
        // The distance at which a height of size just fills the view: for 1.8 and 24 degrees, 0.9
        // / tan 12°, about 4.23.
        var distance = size / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        // The camera hangs from a pivot at the middle height, so the pivot's tilt of 10 degrees
        // raises the camera and turns it down while the subject stays centred. The yaw turns the
        // subject and not the camera.
        return new(
            CellSize,
            CellSize,
            () =>
                new Node().With(
                    subject().Turned(y: yaw),
                    new Node()
                        .At(y: middle)
                        .Turned(x: 10)
                        .With(new Node().At(z: -distance).Carrying(new Camera { FieldOfView = FieldOfView }))
                )
        );
    }
}
