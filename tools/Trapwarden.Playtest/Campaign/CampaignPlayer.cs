namespace Trapwarden.Playtest;

/// <summary>Plays the campaign by taps alone, and only on what a player can see.</summary>
public sealed class CampaignPlayer
{
    private const int Patience = 8;

    private readonly GameRun _game;
    private readonly Steward _steward;
    private readonly LevelPlayer _levelPlayer;

    public CampaignPlayer(GameRun game, int seed, PlayStyle style = PlayStyle.Careful)
    {
        var (hand, random) = (new Hand(game), new RandomSource(seed * 7919));
        _game = game;
        _steward = new Steward(game, hand, style, random);
        _levelPlayer = new LevelPlayer(game, hand, style, random);
        game.RunUntil(() => game.IsIn(SceneName.Main));
    }

    public int EnergyWaits => _steward.EnergyWaits;

    /// <summary>Plays the levels that are not passed yet, one for each report that is asked for.</summary>
    /// <remarks>It ends early, with a lost level, when that has been tried too often.</remarks>
    public IEnumerable<LevelReport> Play()
    {
        while (_game.Catalogue.Levels.FirstOrDefault(level => !level.IsPassed) is { } level)
        {
            yield return Play(level);
            if (!level.IsPassed)
            {
                yield break;
            }
        }

        _steward.ClaimRewards();
    }

    /// <summary>Plays an open level of this or a later location until it is won or has been tried too often.</summary>
    public LevelReport Play(LevelData level)
    {
        var start = _game.Clock.RealTime;
        List<Attempt> attempts = [];
        while (attempts is not [.., { Won: true }] && attempts.Count < Patience)
        {
            _steward.Start(level);
            attempts.Add(_levelPlayer.Play());
        }

        return new LevelReport(level, attempts, (_game.Clock.RealTime - start) / 60);
    }
}
