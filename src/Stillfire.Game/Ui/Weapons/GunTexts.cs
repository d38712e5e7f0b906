namespace Stillfire.Game.Ui;

/// <summary>The wording of a gun's figures.</summary>
public static class GunTexts
{
    public static string Rapidity(GunData gun) =>
        $"{gun.BulletsPerShot} bullet{(gun.BulletsPerShot >= 2 ? "s" : "")}/shot";
}
