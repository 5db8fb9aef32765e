/*
 * Gives unlock conditions their memory and their way to report. A subclass decides in Check and
 * passes the result to InvokeOnCheck, which stores a yes under PreferenceKey and then raises
 * OnCheck. WasShown reads the stored yes back, and a reset event deletes it.
 */
namespace Trapwarden;

public delegate void TabUnlockConditionEvent(bool result);

/// <summary>Reports whether a tab may open. Once it has said yes it stays silent, until the game is reset.</summary>
public class TabUnlockCondition : Component, IEventListener<GameSettingsEvent>
{
    public TriggerMode triggerMode;

    public event TabUnlockConditionEvent? OnCheck;

    /// <summary>
    /// Conditions with the same key share one stored yes, so subclasses build what they wait for
    /// into it.
    /// </summary>
    public virtual string PreferenceKey => Name;

    public virtual bool WasShown => Host.Preferences.Has(PreferenceKey);

    public virtual void OnGameEvent(GameSettingsEvent e)
    {
        if (e.Action == GameSettingsAction.Reset)
        {
            ClearPreference();
        }
    }

    public virtual void Check()
    {
    }

    public virtual void ClearPreference() => Host.Preferences.Delete(PreferenceKey);

    public virtual void Disable()
    {
    }

    protected virtual void InvokeOnCheck(bool result)
    {
        if (result && PreferenceKey.Length > 0)
        {
            // Stored before OnCheck, so handlers already find WasShown true.
            Host.Preferences.SetInt(PreferenceKey, 1);
            Host.Preferences.Save();
        }

        OnCheck?.Invoke(result);
    }

    protected override void OnStart()
    {
        if (triggerMode.HasFlag(TriggerMode.OnStart))
        {
            Check();
        }
    }
}
