namespace Stillfire.Game.Enemies;

/// <summary>The looks that a level asks for by one key.</summary>
public sealed record EnemySkinSet(string Key, params IReadOnlyList<EnemySkin> Skins)
{
    /// <summary>Models every skin: for tools, not for a level's load.</summary>
    public void ValidateData()
    {
        if (string.IsNullOrWhiteSpace(Key))
            throw new ValidationException("Enemy skin set has an empty key.");
        if (Skins.Count == 0)
            throw new ValidationException("Enemy skin set has no skins defined.");
        Skins.For(Validate);
    }

    private void Validate(EnemySkin skin, int index)
    {
        try
        {
            _ = skin.Model;
        }
        catch (ValidationException fault)
        {
            throw new ValidationException(
                $"\"{Key}\" enemy skin set has an invalid enemy skin entry. Index: {index}",
                fault
            );
        }
    }
}
