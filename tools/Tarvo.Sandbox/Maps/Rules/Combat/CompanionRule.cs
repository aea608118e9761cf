/*
 * Turns finished casts, blows and map changes into the coming and going of a character's mount and
 * pup. Cast notices reach Answer, which toggles either one; a blow or a hostile spell only takes
 * the mount away. While the pup is out, a repeating timer runs Lead, which warps it, sets it on
 * the owner's opponent or walks it back to its place. HasPetOut keeps the wish across maps, so
 * Leave can despawn the pup and Arrive bring it back.
 */
namespace Tarvo.Sandbox;

/// <summary>The pony, which a fight sends away, and the pup, which follows its owner from map to map and joins in.</summary>
public sealed class CompanionRule : MapRule
{
    private const float PetSpeed = 5.5f;
    // How far from its place at the owner's side the pup may stray before it trots back.
    private const float Heel = 0.4f;

    // Its place: beside its owner, far enough that its name and bar stand clear of the owner's head and name.
    private static readonly Vector2 Side = new(-1.5f, -0.1f);

    /// <summary>
    /// Fills the pup's skill list as well as its choice of attacks in Lead, since TryCast refuses a
    /// spell that has no entry in that list.
    /// </summary>
    private static readonly SpellId[] PetSpells = [SpellId.Bite];

    /// <summary>What calls each of them comes as a delivery, at that level.</summary>
    private static readonly (int Level, ItemId Item)[] Gifts = [(2, ItemId.PupTreat), (3, ItemId.Horseshoe)];

    private static readonly GossipTextStructList GiftWaits = new("Un cadeau attend dans vos livraisons",
        "A gift waits in your deliveries", "Un regalo espera en tus entregas", "Um presente espera nas suas entregas");

    public override void Start()
    {
        Map.On<LevelReached>(notice => SendGifts(notice.Avatar));
        Map.On<Struck>(blow => Dismount(blow.Victim.Entity as Player));
        Map.On<SpellCast>(cast =>
        {
            if (cast.Caster.Get<Avatar>() is { } avatar)
            {
                Answer(avatar, cast.Spell);
            }
        });
    }

    public override void Arrive(Avatar avatar) =>
        SetPet(avatar, avatar.Progress.HasPetOut && Map.Kind != eServerType.BattleGround);

    public override void Update()
    {
        foreach (Avatar avatar in Map.Avatars)
        {
            avatar.Player.m_ActiveMount?.UpdateServer_IDLE();
        }
    }

    public override void Leave(Avatar avatar)
    {
        Dismount(avatar.Player);
        SetPet(avatar, false);
    }

    private static void SendGifts(Avatar avatar)
    {
        foreach ((int level, ItemId item) in Gifts)
        {
            // Relies on Gifts rising by level: from level 1 straight to 3, the entry for 2 passes
            // and is recorded, then 3 > 2 passes too. The other way round, 2 > 3 would fail and
            // that gift be lost.
            if (avatar.HasArrived && level <= avatar.Player.m_Level && level > avatar.Progress.LevelOfLastGift)
            {
                avatar.Progress.LevelOfLastGift = level;
                avatar.Deliver(item.Make());
                avatar.Announce(eInfoBubbleType.ChestEvent, ItemCatalogue.Of(item).Name, GiftWaits);
            }
        }
    }

    private static void Dismount(Player? player)
    {
        if (player?.m_ActiveMount is { } mount)
        {
            player.m_ActiveMount = null;
            Server.Despawn(mount.Identity);
        }
    }

    private void Lead(Pet pet, Player owner)
    {
        float distance = pet.GetDistance(owner);
        Entity? foe = owner.Fighter.Opponent;
        if (distance > pet.teleportDistance)
        {
            pet.Fighter.Halt();
            pet.m_Agent!.Warp(SideOf(owner), Vector2.Zero);
        }
        else if (pet.Fighter.IsFoe(foe) && distance < pet.followDistance)
        {
            // Set anew at each step, so a level gained by the owner soon counts: 3.0 at level 1,
            // 5.4 at level 5.
            pet.Fighter.Might = 2.4f + 0.6f * owner.m_Level;
            pet.Fighter.Pursue(foe!, PetSpells, PetSpeed);
        }
        else if (!pet.Fighter.IsCasting)
        {
            // It sets off only beyond 0.4 from its place and aims to stop within 0.1, so small
            // shifts of the owner do not keep it fidgeting. The owner's speed counts when higher,
            // so that the pup keeps up.
            Vector2 side = SideOf(owner);
            pet.Fighter.WalkTo(side, pet.GetDistance(side) > Heel ? Math.Max(PetSpeed, owner.speed) : 0, Heel / 4);
        }
    }

    private Vector2 SideOf(Player owner) => Map.StandingPlace(owner.Object.Position + Side);

    private void Answer(Avatar avatar, SpellKind spell)
    {
        Player player = avatar.Player;
        if (spell.Id == SpellId.Pet)
        {
            // The assignment is also the argument: with no pup out, true is stored and passed on;
            // with one out, false.
            SetPet(avatar, avatar.Progress.HasPetOut = avatar.Pet is null);
        }
        else if (spell.Id == SpellId.Mount && player.m_ActiveMount is null)
        {
            player.m_ActiveMount = Map.Spawn<Mount>(TemplateKey.OfMount((uint)MountId.Pony), avatar.Position,
                pony => pony.owner = player);
        }
        else if (spell.Id == SpellId.Mount || spell.IsHostile)
        {
            Dismount(player);
        }
    }

    private void SetPet(Avatar avatar, bool isOut)
    {
        // The former pup goes first, so a call with true replaces it and never leaves two.
        if (avatar.Pet is { } former)
        {
            Server.Despawn(former.Identity);
        }

        if (isOut)
        {
            Vector2 place = SideOf(avatar.Player);
            Pet pup = avatar.Pet = Map.Spawn<Pet>(TemplateKey.OfAreaTrigger((uint)PetId.Pup), place, pet =>
            {
                (pet.owner, pet.m_Level) = (avatar.Player, avatar.Player.m_Level);
                pet.m_Health = pet.m_MaxHealth = 50;
                pet.m_Faction = (uint)eFaction.Ally;
                pet.m_Skills.AddRange(PetSpells.Select(spell => new Skill { m_Id = (uint)spell, m_Rank = 1 }));
                Map.Rule<CombatRule>().Enlist(pet);
            });
            pup.Every(0, 0.2f, () => Lead(pup, avatar.Player));
        }
    }
}

public sealed partial class Avatar
{
    public Pet? Pet { get => field.OrNull(); internal set; }
}

public sealed partial class CharacterProgress
{
    public bool HasPetOut { get; set; }

    public int LevelOfLastGift { get; set; }
}
