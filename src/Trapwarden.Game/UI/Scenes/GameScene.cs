namespace Trapwarden;

/// <summary>Marks the scene that a node belongs to.</summary>
public class GameScene : Component
{
    public SceneName scene;
}
