namespace Tarvo.Content;

/// <summary>What entities carry over their heads: one canvas each, so that nothing overlaps and a crowd stays cheap.</summary>
public static class Overhead
{
    /// <summary>From the top: speech, sign, a monster's rank, the lines that are given, and bars if they have a colour.</summary>
    public static void Add(Entity entity, SceneObject anchor, Color? health, bool healthShown, params Widget[] lines)
    {
        Column stack = View.Column().Gap(0).Named("Signs");
        WorldCanvas signs = anchor.AddChild(stack.Object).Add(new WorldCanvas { KeepsClear = true });
        stack.Object.Add(new SortGroup { SortOrder = DrawOrders.Overhead });

        // Speech stands on the signs wherever they stepped to, after every head's signs have found their places, and is
        // painted over the interface, whole, so that a villager by the top of the screen is read past the target frame.
        SceneObject speech = anchor.AddChild("Speech");
        speech.Add(new WorldCanvas { KeepsClear = true, Lifted = true, Above = signs });
        speech.Add(new SortGroup { SortOrder = DrawOrders.Speech });
        entity.m_UIBubbleDialogue = speech.Add(new UIBubbleDialogue());
        entity.m_OverHeadIcon = entity.m_UIBubbleDialogue.m_OverHeadIcon = Part(stack, new UIOverHeadIcon());
        if (entity is Monster monster)
        {
            monster.m_UIEliteIndicator = Part(stack, new UIEliteIndicator { m_Monster = monster });
        }

        stack.Holding(lines);
        if (health is { } color)
        {
            entity.m_BarCanvas = Part(stack, new UIBarCanvas { m_HealthColor = color, m_ShowsHealth = healthShown });
        }
    }

    /// <summary>The same for an entity whose body came from <see cref="EntityParts.AddBody"/>.</summary>
    public static void Add(Entity entity, Color? health, params Widget[] lines) =>
        Add(entity, entity.Object.Find(EntityParts.OverheadName)!, health, healthShown: true, lines);

    // Left unbuilt: each copy builds its own widgets.
    private static T Part<T>(Column stack, T view) where T : View =>
        stack.Object.AddChild(typeof(T).Name).Add(view).At(Anchor.Center);
}
