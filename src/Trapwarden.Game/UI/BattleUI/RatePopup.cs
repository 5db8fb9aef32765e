using System.Globalization;

namespace Trapwarden;

/// <summary>
/// Asks for a review when the main screen starts, once a level is passed and the prompt has rested long enough.
/// Without a store to review the game in, it never opens.
/// </summary>
public sealed class RatePopup : Popup<int>, IEventListener<GameSettingsEvent>
{
    private const string rate_time_key = "RateTime";
    private const string rate_complete_key = "RateComplete";

    public LevelData? completedLevel;

    /// <summary>The seconds from one closing of the prompt to its next opening.</summary>
    public int time = 259200;

    private readonly ReviewClient _reviewManager = new(Host.Current);

    public override void SetVisibility(bool visible)
    {
        if (!visible)
        {
            StartWait();
        }

        base.SetVisibility(visible);
    }

    public void OpenNativeRatePopup()
    {
        Run(ShowAndroidReviewPopup());
        SetVisibility(false);
    }

    public void OnGameEvent(GameSettingsEvent e)
    {
        if (e.Action == GameSettingsAction.Reset)
        {
            ClearPreferences();
        }
    }

    protected override void OnStart()
    {
        if (!_reviewManager.IsAvailable)
        {
            return;
        }

        if (!long.TryParse(Host.Preferences.GetString(rate_time_key), CultureInfo.InvariantCulture, out var closed))
        {
            StartWait();
        }
        else if (completedLevel is { IsPassed: true }
            && Host.Preferences.GetInt(rate_complete_key) == 0
            && BinaryDate.Since(closed).TotalSeconds >= time)
        {
            SetVisibility(true);
        }
    }

    private void StartWait()
    {
        Host.Preferences.SetString(rate_time_key, BinaryDate.Now.ToString(CultureInfo.InvariantCulture));
        Host.Preferences.Save();
    }

    private void ClearPreferences()
    {
        Host.Preferences.Delete(rate_time_key);
        Host.Preferences.Delete(rate_complete_key);
        Host.Preferences.Save();
    }

    private Routine ShowAndroidReviewPopup()
    {
        var flow = _reviewManager.Launch();
        yield return Wait.Until(() => flow.IsCompleted);
        if (flow.Result)
        {
            Host.Preferences.SetInt(rate_complete_key, 1);
            Host.Preferences.Save();
        }
        else
        {
            Log.Error("RatePopup ShowAndroidReviewPopup: the store page could not be opened");
        }
    }
}
