/*
 * Turns a kind from the bestiary, or the fixed pet and mount, into a finished entity. Monster,
 * Find and Pet follow one path: a networked root, then a body with its animation graph, then what
 * hangs on that body, such as the signs overhead. The order matters, because Overhead.Add looks up
 * a child that AddBody makes, and the aura methods extend the animator that it sets. Mount builds
 * its own, simpler body. One atlas is shared with the animations and the parts, so an instance is
 * meant to serve a whole set of entities.
 */
using static Tarvo.Content.Palette;
using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

/// <summary>Puts the entities' templates together, with their pictures on one atlas.</summary>
internal sealed partial class CreatureTemplates
{
    /// <summary>From the saddle to the point at which a rider's upper body is drawn.</summary>
    private const float SeatAboveSaddle = 1.0625f;

    /// <summary>How near to the farmer a passer-by is hailed: within reach to speak, or she could not answer.</summary>
    private const float FieldReach = 1.5f;

    private readonly Atlas _atlas = new("creatures", 1024);
    private readonly CreatureAnimations _animations;
    private readonly EntityParts _parts;

    /// <summary>
    /// Both helpers draw on _atlas, and a field initialiser cannot read another instance field, so
    /// they are made here, after the atlas.
    /// </summary>
    public CreatureTemplates() => (_animations, _parts) = (new(_atlas), new(_atlas));

    public Entity Monster(MonsterKind kind)
    {
        // The English name labels the object and its pictures, among them the hearts that
        // AddThanks draws; what players read in other languages comes from LocalisedName.
        string name = kind.Name.GetStringForLocal(Local.EN);
        Monster monster = EntityParts.Networked(name, new Monster
        {
            m_Id = (uint)kind.Id,
            m_MonsterName = name,
            m_IdPortrait = (short)kind.Id
        });
        AnimatorLayer layer = kind.IsFriendly ? _animations.Peaceful(name, _ =>
            kind.Figure) : _animations.Fighting(name, kind.Figure);
        // This has to come before Overhead.Add, AddThanks and the switch below, which use the
        // overhead child or the animator.
        AddCreature(monster, kind.Figure, CreatureAnimations.Graph(name, layer));
        _parts.AddLoot(monster);
        monster.Object.Add(new LocalisedName { m_Names = kind.Name });
        // Friendly monsters speak under their own id; -1 stands for nothing to say. The same split
        // decides on the health bar: a null colour leaves it out.
        monster.m_GossipId = kind.IsFriendly ? (int)kind.Id : -1;
        Overhead.Add(monster, kind.IsFriendly ? null : Theme.Red);
        if (kind.IsFriendly)
        {
            AddThanks(monster);
        }

        switch (kind.Id)
        {
            case MonsterId.TutorialSlime:
                monster.Object.AddTutorialArrow(_atlas, 2);
                break;
            case MonsterId.BogKing:
                AddPhases(monster);
                break;
            case MonsterId.Crystal:
                AddColourSwap(monster);
                break;
            case MonsterId.Farmer:
                AddGossipArea(monster, FieldReach);
                break;
            case MonsterId.Dummy:
                monster.Object.Add<TutorialDummyScript>();
                break;
        }

        return monster;
    }

    public Entity Find(FindKind kind)
    {
        string name = kind.Name.GetStringForLocal(Local.EN);
        InteractableObject find = EntityParts.Networked(name, kind.Id == FindId.Chest ? new Chest() : new InteractableObject());
        (find.m_Id, find.m_InteractableName, find.m_IdPortrait) = ((uint)kind.Id, name, (short)kind.Id);
        find.m_GossipId = kind.Id == FindId.NoticeBoard ? (int)kind.Id : -1;
        Sprite[] looks = _atlas.AddStanding(name, [kind.Painter(false), kind.Painter(true)], FindArt.Sink);
        // The state begins at -1, which shows Whole. Whole has no condition and so must come last,
        // or it would win over Spent.
        AnimatorGraph graph = Animations.Graph(name, [AnimatorParameter.Int("AnimationState", -1)],
            [Animations.State("Whole", 1, true, [looks[0]]), Animations.State("Spent", 1, true, [looks[1]])],
            Any("Spent", Equal("AnimationState", FindKind.SpentState)), Any("Whole"));
        // The click box, collider and shadow take their size from the whole look and keep it once
        // the find is spent.
        _parts.AddBody(find, looks[0], graph, (int)looks[0].Source.Width, (int)looks[0].Source.Height);
        _parts.AddLoot(find);
        find.Object.Add(new LocalisedName { m_Names = kind.Name });
        Overhead.Add(find, health: null);
        return find;
    }

    public Entity Pet()
    {
        Figure figure = Figures.Pup.Figure;
        Pet pet = EntityParts.Networked("Pup", new Pet { m_Portrait = _atlas.Add("pup_portrait", figure.Portrait(Blue)) });
        AddCreature(pet, figure, CreatureAnimations.Graph("Pup", _animations.Fighting("Pup", figure)));
        // The label is both kept on the pet and handed to Overhead.Add as a line, so the two refer
        // to one widget.
        pet.ownerNameOverlay = View.Label(Theme.Overlay).OneLine().Centered();
        Overhead.Add(pet, Theme.Green, pet.ownerNameOverlay);

        // A pet has no template key, and the empty one is the player's. This part never runs; it only lends its key.
        pet.Object.Add(new AreaTrigger { m_Id = (uint)PetId.Pup, Enabled = false });
        return pet;
    }

    public Entity Mount()
    {
        Quadruped pony = Figures.Pony;
        Mount mount = EntityParts.Networked("Pony", new Mount { m_MountId = (uint)MountId.Pony });
        // From behind, the body and the head are separate pictures, so that the rider can be drawn
        // between them. From other sides the first layer shows the whole pony and the head layer
        // is empty.
        AnimatorGraph graph = CreatureAnimations.Graph("Pony",
            _animations.Peaceful("Pony", aspect => aspect == Aspect.Back ? pony.BodyOnly : pony.Figure),
            _animations.Peaceful("PonyHead", aspect => aspect == Aspect.Back ? pony.HeadOnly : null, target: "Head"));
        SceneObject root = mount.Object.Showing(CreatureAnimations.RestingSprite(graph), graph);
        mount.animator = root.Get<Animator>();
        mount.m_Agent = root.Add<NavMeshAgent2D>();
        mount.collider = root.Add<CircleCollider>();

        // The body sorts just before the rider; seen from behind, the head has to sort just behind.
        mount.m_Head = root.AddChild("Head", 0, -2 * mount.mountOffset.Y).Showing(null);
        // BackHeight is in pixels and the seat in world units: a back of exactly PixelsPerUnit
        // pixels gives 1 + 1.0625 = 2.0625.
        mount.seat = root.AddChild("Seat", 0, pony.BackHeight / Terrain.PixelsPerUnit + SeatAboveSaddle);
        // AddBody is not used here, so the shadow is asked for by hand. Its depth comes from
        // whole-number division: 24 / 5 * 2 = 8 pixels.
        _parts.AddShadow(mount, 24);
        return mount;
    }

    /// <summary>Whoever walks into it is spoken to, as if they had clicked on the speaker.</summary>
    private static void AddGossipArea(Monster speaker, float reach)
    {
        SceneObject area = speaker.Object.AddChild("Gossip area");
        area.Add(new CircleCollider { Radius = reach, IsTrigger = true, ContactLayers = ["Player"] });
        area.Add(new TriggerGossipArea { m_MonsterLinked = speaker });
    }

    /// <summary>
    /// Monsters and the pet pass through here, so the pet is on the Monster layer too. Finds skip
    /// it, as they neither walk nor need a speaker.
    /// </summary>
    private void AddCreature(Entity entity, Figure figure, AnimatorGraph graph)
    {
        entity.Object.Layer = "Monster";
        EntityParts.AddLegs(entity);
        WorldSounds.AddSpeaker(entity.Object);
        _parts.AddBody(entity, CreatureAnimations.RestingSprite(graph), graph, figure.Width, figure.Height);
    }
}
