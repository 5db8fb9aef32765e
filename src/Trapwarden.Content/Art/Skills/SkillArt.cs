/*
 * Supplies the pictures a skill needs: what it sends across the field and the icon that stands for
 * it. The fields are filled by Pictures.Load on first use, and the two halves are linked by
 * nothing but their names. Fireball, Meteor and Whirlpool have an icon of the same name, while
 * TwinFangsIcon, for one, has no such partner, so a projectile can't be found from an icon's name.
 */
namespace Trapwarden.Content;

/// <summary>What skills throw, pointing right, and their icons: square for attacks, round for supports.</summary>
public static class SkillArt
{
    /// <summary>
    /// Since the art points right, an angle of zero needs no turning, and a shot straight up needs
    /// a quarter turn.
    /// </summary>
    public static readonly Sprite Arrow = Pictures.Load("Skills/arrow");
    public static readonly Sprite Blade = Pictures.Load("Skills/blade");
    public static readonly Sprite Rock = Pictures.Load("Skills/rock");
    /// <summary>
    /// The enemies' fireball is a separate file, so a change here doesn't alter what they throw.
    /// </summary>
    public static readonly Sprite Fireball = Pictures.Load("Skills/fireball");
    public static readonly Sprite Meteor = Pictures.Load("Skills/meteor");
    /// <summary>
    /// Skin.Bubble shares the name but is a part of the interface.
    /// </summary>
    public static readonly Sprite Bubble = Pictures.Load("Skills/bubble");
    public static readonly Sprite Whirlpool = Pictures.Load("Skills/whirlpool");
    public static readonly Sprite Lightning = Pictures.Load("Skills/lightning");
    public static readonly Sprite Bat = Pictures.Load("Skills/bat");
    public static readonly Sprite Shuriken = Pictures.Load("Skills/shuriken");
    public static readonly Sprite Cracks = Pictures.Load("Skills/cracks");

    /// <summary>
    /// The outline tells attack from support, so a new icon must take the right shape: the class
    /// keeps no other record of the kind.
    /// </summary>
    public static readonly Sprite CleaveIcon = Pictures.Load("Skills/cleave-icon");
    public static readonly Sprite WhirlingBladesIcon = Pictures.Load("Skills/whirling-blades-icon");
    public static readonly Sprite WhetstoneIcon = Pictures.Load("Skills/whetstone-icon");
    public static readonly Sprite WarHornIcon = Pictures.Load("Skills/war-horn-icon");
    public static readonly Sprite SwiftArrowIcon = Pictures.Load("Skills/swift-arrow-icon");
    public static readonly Sprite ThunderboltIcon = Pictures.Load("Skills/thunderbolt-icon");
    public static readonly Sprite EagleEyeIcon = Pictures.Load("Skills/eagle-eye-icon");
    public static readonly Sprite TailwindIcon = Pictures.Load("Skills/tailwind-icon");
    public static readonly Sprite EarthshakerIcon = Pictures.Load("Skills/earthshaker-icon");
    public static readonly Sprite RockburstIcon = Pictures.Load("Skills/rockburst-icon");
    public static readonly Sprite StoneskinIcon = Pictures.Load("Skills/stoneskin-icon");
    public static readonly Sprite BulwarkIcon = Pictures.Load("Skills/bulwark-icon");
    public static readonly Sprite FireballIcon = Pictures.Load("Skills/fireball-icon");
    public static readonly Sprite MeteorIcon = Pictures.Load("Skills/meteor-icon");
    public static readonly Sprite FlameRingIcon = Pictures.Load("Skills/flame-ring-icon");
    public static readonly Sprite KindleIcon = Pictures.Load("Skills/kindle-icon");
    public static readonly Sprite BubbleStreamIcon = Pictures.Load("Skills/bubble-stream-icon");
    public static readonly Sprite WhirlpoolIcon = Pictures.Load("Skills/whirlpool-icon");
    public static readonly Sprite RisingTideIcon = Pictures.Load("Skills/rising-tide-icon");
    public static readonly Sprite UndertowIcon = Pictures.Load("Skills/undertow-icon");
    public static readonly Sprite TwinFangsIcon = Pictures.Load("Skills/twin-fangs-icon");
    public static readonly Sprite NightBiteIcon = Pictures.Load("Skills/night-bite-icon");
    public static readonly Sprite ShadowStarsIcon = Pictures.Load("Skills/shadow-stars-icon");
    public static readonly Sprite PickpocketIcon = Pictures.Load("Skills/pickpocket-icon");
}
