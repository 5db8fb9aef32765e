namespace Trapwarden;

/// <summary>A data asset that also holds some of the player's progress, and so takes part in saving.</summary>
public abstract class GameSettings : DataAsset
{
    public virtual void Save(GameData data)
    {
    }

    /// <summary>Takes the progress back. The records may have been written for other authored data.</summary>
    public virtual void Load(GameData data)
    {
    }

    /// <summary>Returns to the state of a new game.</summary>
    public virtual void Reset()
    {
    }
}
