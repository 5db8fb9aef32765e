/*
 * Holds the icons for resources, traps, boosters, attributes, elements, equipment, chests, tabs,
 * controls and bank offers. Each is fetched by its path through Pictures.Load when the class is
 * first used, and stays the same Sprite from then on. The compiler doesn't check the paths, so
 * renaming an SVG file means changing its string here as well. Pictures.Names lists the embedded
 * files and not these fields, so a new file shows up there even before it has a field.
 */
namespace Trapwarden.Content;

/// <summary>The small pictures that every screen shares: 128 units square, the bank offers 256 by 224.</summary>
public static class Icons
{
    // Resources
    public static readonly Sprite Coin = Pictures.Load("Icons/coin");
    /// <summary>
    /// Coins and gems also have larger pictures for the bank, at the end of this class; these two
    /// are the plain square ones.
    /// </summary>
    public static readonly Sprite Gem = Pictures.Load("Icons/gem");
    public static readonly Sprite Energy = Pictures.Load("Icons/energy");
    public static readonly Sprite UnitCard = Pictures.Load("Icons/unit-card");
    /// <summary>
    /// Not the ballista's shot, which is CitadelArt.Bolt and comes from another folder.
    /// </summary>
    public static readonly Sprite Bolt = Pictures.Load("Icons/bolt");
    public static readonly Sprite PassTicket = Pictures.Load("Icons/pass-ticket");

    // Traps
    public static readonly Sprite TrapAlarm = Pictures.Load("Icons/trap-alarm");
    /// <summary>
    /// Debuff and damage traps come in two forms, the second ending in All. The alarm and the
    /// freeze have one picture each, so code that picks by form must not look for a second one.
    /// </summary>
    public static readonly Sprite TrapDebuff = Pictures.Load("Icons/trap-debuff");
    public static readonly Sprite TrapDebuffAll = Pictures.Load("Icons/trap-debuff-all");
    public static readonly Sprite TrapDamage = Pictures.Load("Icons/trap-damage");
    public static readonly Sprite TrapDamageAll = Pictures.Load("Icons/trap-damage-all");
    /// <summary>
    /// The booster with the matching name is BoosterAntifreeze, which has its own picture.
    /// </summary>
    public static readonly Sprite TrapFreeze = Pictures.Load("Icons/trap-freeze");

    // Boosters
    public static readonly Sprite BoosterHeal = Pictures.Load("Icons/booster-heal");
    /// <summary>
    /// The prefix keeps boosters apart from icons of similar meaning, as with BoosterHeal and
    /// Health.
    /// </summary>
    public static readonly Sprite BoosterCellOpener = Pictures.Load("Icons/booster-cell-opener");
    public static readonly Sprite BoosterDebuffClear = Pictures.Load("Icons/booster-debuff-clear");
    public static readonly Sprite BoosterBuff = Pictures.Load("Icons/booster-buff");
    public static readonly Sprite BoosterAntifreeze = Pictures.Load("Icons/booster-antifreeze");
    /// <summary>
    /// Separate from ItemShield, the piece of equipment, so changing one leaves the other alone.
    /// </summary>
    public static readonly Sprite BoosterShield = Pictures.Load("Icons/booster-shield");
    public static readonly Sprite BoosterSilencer = Pictures.Load("Icons/booster-silencer");

    // Attributes
    public static readonly Sprite Power = Pictures.Load("Icons/power");
    public static readonly Sprite Defense = Pictures.Load("Icons/defense");
    public static readonly Sprite Health = Pictures.Load("Icons/health");
    public static readonly Sprite Speed = Pictures.Load("Icons/speed");
    /// <summary>
    /// Has its own picture beside Speed, so the two attributes can be told apart when they are
    /// listed together.
    /// </summary>
    public static readonly Sprite SkillSpeed = Pictures.Load("Icons/skill-speed");
    public static readonly Sprite Luck = Pictures.Load("Icons/luck");
    public static readonly Sprite Magnet = Pictures.Load("Icons/magnet");
    public static readonly Sprite Regeneration = Pictures.Load("Icons/regeneration");
    /// <summary>
    /// Time and interval are two attributes with a picture each; swapping them would mislabel both
    /// without any error.
    /// </summary>
    public static readonly Sprite InvulnerabilityTime = Pictures.Load("Icons/invulnerability-time");
    public static readonly Sprite InvulnerabilityInterval = Pictures.Load("Icons/invulnerability-interval");
    public static readonly Sprite ResourceMultiplier = Pictures.Load("Icons/resource-multiplier");

    // Elements
    public static readonly Sprite ElementAny = Pictures.Load("Icons/element-any");
    /// <summary>
    /// Nine elements follow, from physical to chaos. ElementAny stands before them as a picture of
    /// its own, so it isn't one of the nine.
    /// </summary>
    public static readonly Sprite ElementPhysical = Pictures.Load("Icons/element-physical");
    public static readonly Sprite ElementFire = Pictures.Load("Icons/element-fire");
    public static readonly Sprite ElementWater = Pictures.Load("Icons/element-water");
    public static readonly Sprite ElementEarth = Pictures.Load("Icons/element-earth");
    public static readonly Sprite ElementAir = Pictures.Load("Icons/element-air");
    public static readonly Sprite ElementDark = Pictures.Load("Icons/element-dark");
    public static readonly Sprite ElementLight = Pictures.Load("Icons/element-light");
    public static readonly Sprite ElementPoison = Pictures.Load("Icons/element-poison");
    public static readonly Sprite ElementChaos = Pictures.Load("Icons/element-chaos");

    // Equipment
    public static readonly Sprite ItemWeapon = Pictures.Load("Icons/item-weapon");
    /// <summary>
    /// There are six kinds of equipment, each with one icon, so items of the same kind share it.
    /// </summary>
    public static readonly Sprite ItemArmor = Pictures.Load("Icons/item-armor");
    public static readonly Sprite ItemShield = Pictures.Load("Icons/item-shield");
    public static readonly Sprite ItemRing = Pictures.Load("Icons/item-ring");
    public static readonly Sprite ItemFootwear = Pictures.Load("Icons/item-footwear");
    public static readonly Sprite ItemHeaddress = Pictures.Load("Icons/item-headdress");

    // Chests
    public static readonly Sprite ChestClosed = Pictures.Load("Icons/chest-closed");
    /// <summary>
    /// The three chest pictures are whole images, so a change of state swaps the sprite and doesn't
    /// add a layer. The chest on the board is BoardArt.Chest.
    /// </summary>
    public static readonly Sprite ChestReady = Pictures.Load("Icons/chest-ready");
    public static readonly Sprite ChestOpen = Pictures.Load("Icons/chest-open");

    // Tabs
    public static readonly Sprite TabBank = Pictures.Load("Icons/tab-bank");
    /// <summary>
    /// One icon for each of four tabs: bank, units, battle and citadel.
    /// </summary>
    public static readonly Sprite TabUnits = Pictures.Load("Icons/tab-units");
    public static readonly Sprite TabBattle = Pictures.Load("Icons/tab-battle");
    public static readonly Sprite TabCitadel = Pictures.Load("Icons/tab-citadel");

    // Controls
    public static readonly Sprite Settings = Pictures.Load("Icons/settings");
    /// <summary>
    /// Back and Next are separate files, so neither needs to be mirrored to make the other.
    /// </summary>
    public static readonly Sprite Back = Pictures.Load("Icons/back");
    public static readonly Sprite Next = Pictures.Load("Icons/next");
    public static readonly Sprite Pause = Pictures.Load("Icons/pause");
    public static readonly Sprite Play = Pictures.Load("Icons/play");
    public static readonly Sprite FastForward = Pictures.Load("Icons/fast-forward");
    public static readonly Sprite Home = Pictures.Load("Icons/home");
    public static readonly Sprite Lock = Pictures.Load("Icons/lock");
    public static readonly Sprite Tick = Pictures.Load("Icons/tick");
    /// <summary>
    /// Effects has a Plus and a Star as well. Those are white and made for tinting, one world unit
    /// across, while these are 128 interface icons.
    /// </summary>
    public static readonly Sprite Plus = Pictures.Load("Icons/plus");
    public static readonly Sprite UpArrow = Pictures.Load("Icons/up-arrow");
    public static readonly Sprite Info = Pictures.Load("Icons/info");
    public static readonly Sprite Calendar = Pictures.Load("Icons/calendar");
    public static readonly Sprite Hourglass = Pictures.Load("Icons/hourglass");
    public static readonly Sprite Mine = Pictures.Load("Icons/mine");
    public static readonly Sprite EnemyBook = Pictures.Load("Icons/enemy-book");
    public static readonly Sprite Trophy = Pictures.Load("Icons/trophy");
    public static readonly Sprite Star = Pictures.Load("Icons/star");
    public static readonly Sprite Music = Pictures.Load("Icons/music");
    public static readonly Sprite Sound = Pictures.Load("Icons/sound");
    public static readonly Sprite Vibration = Pictures.Load("Icons/vibration");
    public static readonly Sprite Skull = Pictures.Load("Icons/skull");
    public static readonly Sprite HiddenTrap = Pictures.Load("Icons/hidden-trap");
    /// <summary>
    /// The board draws an unknown unit with BoardArt.UnknownUnit; this is the icon for the
    /// interface.
    /// </summary>
    public static readonly Sprite HiddenUnit = Pictures.Load("Icons/hidden-unit");
    public static readonly Sprite OpenedCell = Pictures.Load("Icons/opened-cell");
    public static readonly Sprite Wrench = Pictures.Load("Icons/wrench");

    // Bank offers
    public static readonly Sprite OfferCoinStack = Pictures.Load("Icons/offer-coin-stack");
    /// <summary>
    /// Offers are wider than they are high, 8 to 7. Halved to the 128 width of the other icons, one
    /// is 112 high, so a square box would stretch it or leave a gap.
    /// </summary>
    public static readonly Sprite OfferCoinSack = Pictures.Load("Icons/offer-coin-sack");
    public static readonly Sprite OfferCoinChest = Pictures.Load("Icons/offer-coin-chest");
    public static readonly Sprite OfferGemHandful = Pictures.Load("Icons/offer-gem-handful");
    /// <summary>
    /// Gems have three offer pictures as coins do, but named handful, pouch and chest, so a name
    /// can't be built by swapping Coin for Gem.
    /// </summary>
    public static readonly Sprite OfferGemPouch = Pictures.Load("Icons/offer-gem-pouch");
    public static readonly Sprite OfferGemChest = Pictures.Load("Icons/offer-gem-chest");
}
