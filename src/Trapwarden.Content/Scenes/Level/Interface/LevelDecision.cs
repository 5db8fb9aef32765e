namespace Trapwarden.Content;

/// <summary>Clears the way for the result once a level is won or lost.</summary>
/// <param name="speed">Goes back to normal: the result waits for its banner in game time.</param>
/// <param name="interruptions">The popups that must neither open nor close from then on.</param>
internal sealed class LevelDecision(GameSpeedModifier speed, Node interruptions)
    : Component, IEventListener<LevelResultEvent>
{
    public void OnGameEvent(LevelResultEvent e)
    {
        if (e.Result is LevelResult.Success or LevelResult.Failure)
        {
            interruptions.Active = false;
            speed.FinishModification();

            // One of them may have paused the game in this very frame.
            speed.SetSpeed(1);
        }
    }
}
