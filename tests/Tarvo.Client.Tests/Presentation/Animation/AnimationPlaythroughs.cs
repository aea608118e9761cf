/*
 * Plays the game with a real hero and checks which sprites, sounds and overlays it shows while it
 * casts, rides, dies or stands beside another player. The constructor waits until the hero is
 * drawn and then records the clip of the upper body at each step in m_Clips, which a test clears
 * just before the stretch it judges. StartCast puts the hero into a cast by writing the client's
 * own state. The tests end that cast themselves by setting the state to idle and the current skill
 * to -1.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class AnimationPlaythroughs : IDisposable
{
    /// <summary>
    /// StartCast adds the number of skills the hero has to this, so each cast gets a fresh id as
    /// long as skills are only ever added.
    /// </summary>
    private const uint FirstTestSpell = 9000;

    private readonly Playthrough m_Game = Playthrough.InWorld();
    private readonly List<string> m_Clips = [];

    public AnimationPlaythroughs()
    {
        // Recording starts only after the first drawing is complete, so no empty clip name from
        // loading gets into m_Clips.
        m_Game.Until(() => Top.Sprite is not null && !Hero.IsRedrawing);
        m_Game.Stepped += () => m_Clips.Add(ClipOf(Top));
    }

    private Player Hero => m_Game.Player;

    private SpriteRenderer Top => Hero.m_SubAnimationTopBody.renderer;

    private SpriteRenderer Legs => Hero.m_SubAnimationBottomBody.renderer;

    private SpriteRenderer Overlay => Hero.m_AnimationIncantationAndLaunch!.renderer;

    public void Dispose() => m_Game.Dispose();

    [GameFact]
    public void A_cast_holds_its_pose_strikes_once_and_leaves_the_weapon_ready_in_combat()
    {
        (PlayerAnimation Animation, eWeaponType Weapon, string[] Clips)[] casts =
        [
            (PlayerAnimation.ATTACK_BOW, eWeaponType.Bow, ["WaitBow", "AttackBow", "WaitBow"]),
            (PlayerAnimation.ATTACK_SWORD, eWeaponType.Sword, ["WaitSword", "AttackSword", "WaitSword"]),
            (PlayerAnimation.ATTACK_WAND, eWeaponType.Orb, ["WaitWand", "AttackWand", "WaitSword"]),
            (PlayerAnimation.SPELL_POSITIF, eWeaponType.Orb, ["Incantation", "LauchSpellPositif", "WaitSword"]),
            (PlayerAnimation.SPELL_NEGATIF, eWeaponType.None, ["Incantation", "LauchSpellNegatif", "WaitSword"]),
        ];
        // The flag is what keeps a weapon ready after the cast. The end of this test clears it and
        // expects plain walking clips.
        Hero.m_PlayerFlag = PlayerFlags.InCombat;
        foreach ((PlayerAnimation animation, eWeaponType weapon, string[] clips) in casts)
        {
            StartCast(animation, weapon);
            // StartCast has already played 0.2 seconds, so the first clip recorded is the held
            // pose. The 0.7 seconds that follow bring the cast to its end at 0.9.
            m_Clips.Clear();
            m_Game.Advance(0.7f);
            (Hero._state, Hero.m_CurrentSkill) = (EntityState.Idle, -1);
            m_Game.Advance(1);
            // Runs of the same clip count once: WaitBowDown, WaitBowDown, AttackBowDown,
            // WaitBowDown becomes three entries. A second strike after a pause would add entries
            // and fail the comparison.
            Assert.Equal(clips.Select(clip => clip + "Down"), m_Clips.Where((clip, i) => i == 0 || clip != m_Clips[i - 1]));
            Assert.Null(Overlay.Sprite);
        }

        // The weapon stays ready over running legs, and is put away when the fight ends.
        m_Game.Hold(Key.LeftArrow);
        m_Game.Advance(0.5f);
        Assert.Equal(("WaitSwordLeft", "RunLeft"), (ClipOf(Top), ClipOf(Legs)));
        // The last character of a sprite's name is its frame number, so this checks that the torso
        // and the legs are at the same frame of their different clips.
        Assert.Equal(Top.Sprite!.Name[^1], Legs.Sprite!.Name[^1]);
        Hero.m_PlayerFlag = 0;
        // The speed is changed on the server and has to travel to the client, while the combat
        // flag above is written on the client directly. The left key is still held, so the hero
        // goes on moving.
        m_Game.OnServer(me => me.Player.m_SpeedState = eSpeedState.Walking);
        m_Game.Advance(0.6f);
        Assert.Equal(("WalkLeft", "WalkLeft"), (ClipOf(Top), ClipOf(Legs)));
    }

    [GameFact]
    public void Every_weapon_strikes_and_every_spell_is_cast_the_way_the_caster_faces()
    {
        (PlayerAnimation Animation, eWeaponType Weapon, string Clip)[] casts =
        [
            (PlayerAnimation.ATTACK_SWORD, eWeaponType.Sword, "AttackSword"),
            (PlayerAnimation.ATTACK_BOW, eWeaponType.Bow, "AttackBow"),
            (PlayerAnimation.ATTACK_WAND, eWeaponType.Orb, "AttackWand"),
            (PlayerAnimation.SPELL_POSITIF, eWeaponType.Orb, "LauchSpellPositif"),
            (PlayerAnimation.SPELL_NEGATIF, eWeaponType.None, "LauchSpellNegatif"),
        ];
        Hero.m_PlayerFlag = PlayerFlags.InCombat;
        foreach ((Key key, string way) in new[]
            { (Key.LeftArrow, "Left"), (Key.UpArrow, "Up"), (Key.RightArrow, "Right"), (Key.DownArrow, "Down") })
        {
            // A short walk turns the hero, and the half second after it lets the walk come to rest
            // before the first cast.
            m_Game.Walk(key, 0.2f).Advance(0.5f);
            foreach ((PlayerAnimation animation, eWeaponType weapon, string clip) in casts)
            {
                // Cleared before the cast starts, unlike in the test above, so that the first
                // pictures of the cast must face the right way too.
                m_Clips.Clear();
                StartCast(animation, weapon);
                m_Game.Advance(0.7f);
                (Hero._state, Hero.m_CurrentSkill) = (EntityState.Idle, -1);
                m_Game.Advance(1);
                Assert.Contains(clip + way, m_Clips);
                Assert.All(m_Clips, shown => Assert.EndsWith(way, shown));
            }
        }
    }

    [GameFact]
    public void An_incantation_sounds_once_and_glows_in_front_of_the_caster_unless_it_faces_away()
    {
        m_Game.Until(() => !Stage.Find<UIAreaIndicator>()!.m_PanelEnter.Visible, "the name of the village has faded");
        // Facing down, the glow is sorted at 2 and lies over the caster. Facing up, it is sorted
        // at -1 and the body hides it.
        foreach ((Key key, int order) in new[] { (Key.DownArrow, 2), (Key.UpArrow, -1) })
        {
            m_Game.Walk(key, 0.2f).Step(2);
            StartCast(PlayerAnimation.SPELL_NEGATIF, eWeaponType.Orb);
            m_Game.Advance(0.2f);
            // The overlay must show a sprite of the same name as the torso, which keeps the glow
            // in step with the body's frames.
            Assert.Equal((Top.Sprite!.Name, order), (Overlay.Sprite?.Name, Overlay.SortOrder));
            // The cast began 0.2 + 0.2 = 0.4 seconds ago. A sound that was started again at every
            // frame would still be near zero.
            Assert.InRange(Hero.m_GeneralAudio!.Time, 0.3f, 0.6f);
            m_Game.Picture($"incantation-{key}");
            (Hero._state, Hero.m_CurrentSkill) = (EntityState.Idle, -1);
            // The launch sound holds as many samples as its rate, one second's worth, so 1.2
            // seconds are enough for it to end and for the clip to be let go.
            m_Game.Advance(1.2f);
            Assert.Null(Hero.m_GeneralAudio.Clip);
        }
    }

    [GameFact]
    public void A_rider_sits_on_the_seat_without_legs_and_stands_as_before_afterwards()
    {
        // Taken before mounting, so that the last assertion can tell whether dismounting restores
        // both positions exactly.
        var onFoot = (Top.Object.LocalPosition, Hero.m_NameOverlayPosition!.LocalPosition);

        // The mount is spawned and assigned on the server, so the client has to be awaited before
        // anything is checked.
        m_Game.OnServer(me => me.Player.m_ActiveMount =
            me.Map.Spawn<Mount>(TemplateKey.OfMount((uint)MountId.Pony), me.Position, mount => mount.owner = me.Player));
        m_Game.Until(Hero.IsMounted);
        m_Game.Walk(Key.RightArrow, 0.5f).Picture("rider");
        m_Game.Step(3);
        Assert.True(Top.Object.Position.IsNear(Hero.m_ActiveMount!.seat!.Position));
        // On a mount the legs are switched off, the name is raised to a height of 4, and the torso
        // keeps its standing clip.
        Assert.Equal((false, 4, "StopRight"), (Legs.Object.Active, Hero.m_NameOverlayPosition.LocalPosition.Y, ClipOf(Top)));

        m_Game.OnServer(me => me.Player.m_ActiveMount = null).Until(() => Legs.Object.Active);
        Assert.Equal(onFoot, (Top.Object.LocalPosition, Hero.m_NameOverlayPosition.LocalPosition));
    }

    [GameFact]
    public void The_dead_give_way_to_a_gravestone_until_they_rise()
    {
        SpriteRenderer grave = Hero.Object.Find("Grave")!.Get<SpriteRenderer>()!;

        Hero._state = EntityState.Dead;
        m_Game.Advance(0.5f);
        m_Game.Picture("grave");
        Assert.True(Top.Sprite is null && Legs.Sprite is null && grave.Sprite is not null);

        Hero._state = EntityState.Idle;
        m_Game.Advance(0.3f);
        Assert.True(Top.Sprite is not null && Legs.Sprite is not null && grave.Sprite is null);
    }

    [GameFact]
    public void Another_player_with_the_same_look_is_drawn_alike_and_redrawn_when_it_changes_clothes()
    {
        // Held in a local because the lambda below runs on the other player's character and needs
        // the hero's look as a value.
        PhysicalCharacteristic look = Hero.m_Characteristic;
        Companion twin = m_Game.AddPlayer("Twin", p_Prepare: me =>
        {
            me.Player.m_Characteristic = look;
            Utils.SetPlayerSkin(me.Player, (eRace)look.m_Race);
        });
        m_Game.Until(() => twin.Player is { m_Portrait: not null, IsRedrawing: false });
        // Pixels are compared and not textures, since two characters may look alike without
        // sharing a texture.
        Assert.Equal(Hero.m_Portrait!.Texture.Pixels, twin.Player!.m_Portrait!.Texture.Pixels);

        twin.Does(me => me.Player.m_VisualEquipmentItem.Add(new VisualEquipment { m_ItemID = 1, m_VisualId = Wardrobe.MageSet }));
        m_Game.Picture("twins");
        Assert.NotEqual(Hero.m_Portrait.Texture.Pixels, twin.Player.m_Portrait.Texture.Pixels);
    }

    /// <summary>
    /// Cuts the frame number off a sprite's name: WaitBowDown_3 gives WaitBowDown. A half that
    /// shows nothing gives an empty string.
    /// </summary>
    private static string ClipOf(SpriteRenderer p_Half) => p_Half.Sprite?.Name.Split('_')[0] ?? "";

    /// <summary>Puts the hero a fifth of a second into a cast of 0.9 seconds, as the server's state would.</summary>
    private void StartCast(PlayerAnimation p_Animation, eWeaponType p_Weapon)
    {
        uint id = FirstTestSpell + (uint)Hero.m_Skills.Count;
        SpellVisual.AddSpellVisualToSpell(new SpellVisual
        {
            m_Id = id,
            m_PlayerAttackAnimation = p_Animation,
            m_WeaponType = p_Weapon,
            m_IncantationSpellAssetId = Incantations.Fire,
            m_LaunchSpellAssetId = Incantations.Fire + Incantations.Launch,
            m_LaunchAudio = new AudioClip { Samples = new short[Mixer.SampleRate], SampleRate = Mixer.SampleRate },
        });
        // The end is set from the clock before the advance below, so 0.7 seconds of the cast are
        // left when this method returns.
        Hero.m_Skills.Add(new Skill { m_Id = id, m_CastTimeEnd = Net.Time + 0.9 });
        // The current skill is a place in the hero's list and not a skill id, so the skill has to
        // be added first.
        Hero.m_CurrentSkill = (short)(Hero.m_Skills.Count - 1);
        Hero._state = EntityState.Casting;
        m_Game.Advance(0.2f);
    }
}
