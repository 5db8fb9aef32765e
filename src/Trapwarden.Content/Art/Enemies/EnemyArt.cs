/*
 * Gathers the pictures from which enemies are put together, along with their portraits, their
 * projectiles and the marks of their attacks. The fields are filled through Pictures.Load when the
 * class is first used, and if one load throws, the type initializer fails and none of the fields
 * can be read. Nothing here ties an enemy to its parts except the shared prefix, so code that
 * builds an enemy must name each part itself. Within an enemy's group the fields are alphabetical,
 * so their order says nothing of which part is drawn in front.
 */
namespace Trapwarden.Content;

/// <summary>The enemies' cut-out parts and portraits, and what they throw and mark the ground with.</summary>
public static class EnemyArt
{
    /// <summary>
    /// The slime has the smallest set: there is no head or limb, so the eyes belong with the body.
    /// </summary>
    public static readonly Sprite SlimeBody = Pictures.Load("Enemies/slime-body");
    public static readonly Sprite SlimeEyes = Pictures.Load("Enemies/slime-eyes");
    /// <summary>
    /// A portrait is a file of its own and not assembled from the parts, so redrawing a body or a
    /// head leaves the portrait as it was.
    /// </summary>
    public static readonly Sprite SlimePortrait = Pictures.Load("Enemies/slime-portrait");
    public static readonly Sprite SlimeSprout = Pictures.Load("Enemies/slime-sprout");

    /// <summary>
    /// This set of seven, with arm, body, eyes, foot, head, portrait and weapon arm, is also the
    /// whole set of the moss troll, the yeti and the ash cultist.
    /// </summary>
    public static readonly Sprite GoblinArm = Pictures.Load("Enemies/goblin-arm");
    public static readonly Sprite GoblinBody = Pictures.Load("Enemies/goblin-body");
    /// <summary>
    /// Eyes are separate from the head, so they can be hidden or changed without a second picture
    /// of the head.
    /// </summary>
    public static readonly Sprite GoblinEyes = Pictures.Load("Enemies/goblin-eyes");
    /// <summary>
    /// There is one foot picture, so both feet of a two-legged figure have to come from it.
    /// </summary>
    public static readonly Sprite GoblinFoot = Pictures.Load("Enemies/goblin-foot");
    public static readonly Sprite GoblinHead = Pictures.Load("Enemies/goblin-head");
    public static readonly Sprite GoblinPortrait = Pictures.Load("Enemies/goblin-portrait");
    public static readonly Sprite GoblinWeaponArm = Pictures.Load("Enemies/goblin-weapon-arm");

    /// <summary>
    /// A four-legged set: no arms or feet, but a tail and two leg pictures.
    /// </summary>
    public static readonly Sprite BoarBody = Pictures.Load("Enemies/boar-body");
    public static readonly Sprite BoarEyes = Pictures.Load("Enemies/boar-eyes");
    /// <summary>
    /// The far leg has its own picture, so a change to the near leg's shape must be made in both
    /// files to keep them matching.
    /// </summary>
    public static readonly Sprite BoarFarLeg = Pictures.Load("Enemies/boar-far-leg");
    public static readonly Sprite BoarHead = Pictures.Load("Enemies/boar-head");
    public static readonly Sprite BoarLeg = Pictures.Load("Enemies/boar-leg");
    public static readonly Sprite BoarPortrait = Pictures.Load("Enemies/boar-portrait");
    public static readonly Sprite BoarTail = Pictures.Load("Enemies/boar-tail");

    /// <summary>
    /// Has the same parts as the goblin, so a rig that needs just those parts finds them all here.
    /// </summary>
    public static readonly Sprite MossTrollArm = Pictures.Load("Enemies/moss-troll-arm");
    public static readonly Sprite MossTrollBody = Pictures.Load("Enemies/moss-troll-body");
    public static readonly Sprite MossTrollEyes = Pictures.Load("Enemies/moss-troll-eyes");
    public static readonly Sprite MossTrollFoot = Pictures.Load("Enemies/moss-troll-foot");
    public static readonly Sprite MossTrollHead = Pictures.Load("Enemies/moss-troll-head");
    public static readonly Sprite MossTrollPortrait = Pictures.Load("Enemies/moss-troll-portrait");
    public static readonly Sprite MossTrollWeaponArm = Pictures.Load("Enemies/moss-troll-weapon-arm");

    /// <summary>
    /// Has the same seven parts as the boar, including the separate far leg.
    /// </summary>
    public static readonly Sprite FrostWolfBody = Pictures.Load("Enemies/frost-wolf-body");
    public static readonly Sprite FrostWolfEyes = Pictures.Load("Enemies/frost-wolf-eyes");
    public static readonly Sprite FrostWolfFarLeg = Pictures.Load("Enemies/frost-wolf-far-leg");
    public static readonly Sprite FrostWolfHead = Pictures.Load("Enemies/frost-wolf-head");
    public static readonly Sprite FrostWolfLeg = Pictures.Load("Enemies/frost-wolf-leg");
    public static readonly Sprite FrostWolfPortrait = Pictures.Load("Enemies/frost-wolf-portrait");
    public static readonly Sprite FrostWolfTail = Pictures.Load("Enemies/frost-wolf-tail");

    /// <summary>
    /// The goblin's parts with a tail added; a rig shared with the goblin would leave the tail out.
    /// </summary>
    public static readonly Sprite SnowImpArm = Pictures.Load("Enemies/snow-imp-arm");
    public static readonly Sprite SnowImpBody = Pictures.Load("Enemies/snow-imp-body");
    public static readonly Sprite SnowImpEyes = Pictures.Load("Enemies/snow-imp-eyes");
    public static readonly Sprite SnowImpFoot = Pictures.Load("Enemies/snow-imp-foot");
    public static readonly Sprite SnowImpHead = Pictures.Load("Enemies/snow-imp-head");
    public static readonly Sprite SnowImpPortrait = Pictures.Load("Enemies/snow-imp-portrait");
    public static readonly Sprite SnowImpTail = Pictures.Load("Enemies/snow-imp-tail");
    public static readonly Sprite SnowImpWeaponArm = Pictures.Load("Enemies/snow-imp-weapon-arm");

    /// <summary>
    /// The goblin's parts again, with nothing added or left out.
    /// </summary>
    public static readonly Sprite YetiArm = Pictures.Load("Enemies/yeti-arm");
    public static readonly Sprite YetiBody = Pictures.Load("Enemies/yeti-body");
    public static readonly Sprite YetiEyes = Pictures.Load("Enemies/yeti-eyes");
    public static readonly Sprite YetiFoot = Pictures.Load("Enemies/yeti-foot");
    public static readonly Sprite YetiHead = Pictures.Load("Enemies/yeti-head");
    public static readonly Sprite YetiPortrait = Pictures.Load("Enemies/yeti-portrait");
    public static readonly Sprite YetiWeaponArm = Pictures.Load("Enemies/yeti-weapon-arm");

    /// <summary>
    /// Has hair where the goblin's set has a foot, so a rig that expects a foot can't be used for
    /// her unchanged.
    /// </summary>
    public static readonly Sprite IceWitchArm = Pictures.Load("Enemies/ice-witch-arm");
    public static readonly Sprite IceWitchBody = Pictures.Load("Enemies/ice-witch-body");
    public static readonly Sprite IceWitchEyes = Pictures.Load("Enemies/ice-witch-eyes");
    public static readonly Sprite IceWitchHair = Pictures.Load("Enemies/ice-witch-hair");
    public static readonly Sprite IceWitchHead = Pictures.Load("Enemies/ice-witch-head");
    public static readonly Sprite IceWitchPortrait = Pictures.Load("Enemies/ice-witch-portrait");
    public static readonly Sprite IceWitchWeaponArm = Pictures.Load("Enemies/ice-witch-weapon-arm");

    /// <summary>
    /// Has no head picture: the eyes go with the body, as the slime's do, and the two wings are
    /// separate files.
    /// </summary>
    public static readonly Sprite CinderBatBody = Pictures.Load("Enemies/cinder-bat-body");
    public static readonly Sprite CinderBatEyes = Pictures.Load("Enemies/cinder-bat-eyes");
    public static readonly Sprite CinderBatFarWing = Pictures.Load("Enemies/cinder-bat-far-wing");
    public static readonly Sprite CinderBatPortrait = Pictures.Load("Enemies/cinder-bat-portrait");
    public static readonly Sprite CinderBatWing = Pictures.Load("Enemies/cinder-bat-wing");

    /// <summary>
    /// The goblin's parts once more, with nothing of its own.
    /// </summary>
    public static readonly Sprite AshCultistArm = Pictures.Load("Enemies/ash-cultist-arm");
    public static readonly Sprite AshCultistBody = Pictures.Load("Enemies/ash-cultist-body");
    public static readonly Sprite AshCultistEyes = Pictures.Load("Enemies/ash-cultist-eyes");
    public static readonly Sprite AshCultistFoot = Pictures.Load("Enemies/ash-cultist-foot");
    public static readonly Sprite AshCultistHead = Pictures.Load("Enemies/ash-cultist-head");
    public static readonly Sprite AshCultistPortrait = Pictures.Load("Enemies/ash-cultist-portrait");
    public static readonly Sprite AshCultistWeaponArm = Pictures.Load("Enemies/ash-cultist-weapon-arm");

    /// <summary>
    /// The goblin's parts with a flame added, which is a separate picture and so can move or
    /// flicker apart from the body.
    /// </summary>
    public static readonly Sprite MagmaBruteArm = Pictures.Load("Enemies/magma-brute-arm");
    public static readonly Sprite MagmaBruteBody = Pictures.Load("Enemies/magma-brute-body");
    public static readonly Sprite MagmaBruteEyes = Pictures.Load("Enemies/magma-brute-eyes");
    public static readonly Sprite MagmaBruteFlame = Pictures.Load("Enemies/magma-brute-flame");
    public static readonly Sprite MagmaBruteFoot = Pictures.Load("Enemies/magma-brute-foot");
    public static readonly Sprite MagmaBruteHead = Pictures.Load("Enemies/magma-brute-head");
    public static readonly Sprite MagmaBrutePortrait = Pictures.Load("Enemies/magma-brute-portrait");
    public static readonly Sprite MagmaBruteWeaponArm = Pictures.Load("Enemies/magma-brute-weapon-arm");

    /// <summary>
    /// The largest set: the goblin's seven parts and four more, which are the jaw, the tail, the
    /// wing and the far wing.
    /// </summary>
    public static readonly Sprite EmberDrakeArm = Pictures.Load("Enemies/ember-drake-arm");
    public static readonly Sprite EmberDrakeBody = Pictures.Load("Enemies/ember-drake-body");
    public static readonly Sprite EmberDrakeEyes = Pictures.Load("Enemies/ember-drake-eyes");
    public static readonly Sprite EmberDrakeFarWing = Pictures.Load("Enemies/ember-drake-far-wing");
    public static readonly Sprite EmberDrakeFoot = Pictures.Load("Enemies/ember-drake-foot");
    public static readonly Sprite EmberDrakeHead = Pictures.Load("Enemies/ember-drake-head");
    /// <summary>
    /// Separate from the head, so the mouth can open without another head picture.
    /// </summary>
    public static readonly Sprite EmberDrakeJaw = Pictures.Load("Enemies/ember-drake-jaw");
    public static readonly Sprite EmberDrakePortrait = Pictures.Load("Enemies/ember-drake-portrait");
    public static readonly Sprite EmberDrakeTail = Pictures.Load("Enemies/ember-drake-tail");
    public static readonly Sprite EmberDrakeWeaponArm = Pictures.Load("Enemies/ember-drake-weapon-arm");
    public static readonly Sprite EmberDrakeWing = Pictures.Load("Enemies/ember-drake-wing");

    /// <summary>
    /// From here on the pictures carry no enemy's name, so several enemies may use one, and
    /// changing it changes it for all of them.
    /// </summary>
    public static readonly Sprite Beam = Pictures.Load("Enemies/beam");
    public static readonly Sprite Boulder = Pictures.Load("Enemies/boulder");
    /// <summary>
    /// Not the skills' fireball: this one is keyed "Enemies/fireball" and SkillArt's
    /// "Skills/fireball", so they are two files and two cached sprites.
    /// </summary>
    public static readonly Sprite Fireball = Pictures.Load("Enemies/fireball");
    public static readonly Sprite DarkFire = Pictures.Load("Enemies/dark-fire");
    public static readonly Sprite IceShard = Pictures.Load("Enemies/ice-shard");
    /// <summary>
    /// The marks lie flat on the field and so belong on SortingLayers.Ground, which is 2; on
    /// Characters, 3, or above they could cover those who stand on them.
    /// </summary>
    public static readonly Sprite MarkCircle = Pictures.Load("Enemies/mark-circle");
    public static readonly Sprite MarkLane = Pictures.Load("Enemies/mark-lane");
    public static readonly Sprite Snowball = Pictures.Load("Enemies/snowball");
    /// <summary>
    /// Skin has a medallion too, from another file; the class name decides which one is drawn.
    /// </summary>
    public static readonly Sprite Medallion = Pictures.Load("Enemies/medallion");
}
