namespace Trapwarden.Content;

/// <summary>The small pictures that effects are made of.</summary>
public static class Effects
{
    // White, to be tinted, and one world unit across.
    public static readonly Sprite Spark = Pictures.Load("Effects/spark");
    public static readonly Sprite Star = Pictures.Load("Effects/star");
    public static readonly Sprite Puff = Pictures.Load("Effects/puff");
    public static readonly Sprite Shard = Pictures.Load("Effects/shard");
    public static readonly Sprite Leaf = Pictures.Load("Effects/leaf");
    public static readonly Sprite Snowflake = Pictures.Load("Effects/snowflake");
    public static readonly Sprite Plus = Pictures.Load("Effects/plus");

    /// <summary>White, with a radius of one world unit.</summary>
    public static readonly Sprite Glow = Pictures.Load("Effects/glow");

    /// <summary>White, with a radius of two world units.</summary>
    public static readonly Sprite Ring = Pictures.Load("Effects/ring");

    /// <summary>A white crescent that bulges to the right, two world units from its pivot.</summary>
    public static readonly Sprite Slash = Pictures.Load("Effects/slash");

    /// <summary>The ground shadow of something two world units wide.</summary>
    public static readonly Sprite Shadow = Pictures.Load("Effects/shadow");

    public static readonly Sprite BarBack = Pictures.Load("Effects/bar-back");
    public static readonly Sprite BarFill = Pictures.Load("Effects/bar-fill");
    public static readonly Sprite GradeBadge = Pictures.Load("Effects/grade-badge");
    public static readonly Sprite IceBlock = Pictures.Load("Effects/ice-block");
    public static readonly Sprite Bomb = Pictures.Load("Effects/bomb");
    public static readonly Sprite CurseOrb = Pictures.Load("Effects/curse-orb");
}
