/*
 * Lays a second animated picture, the aura, over a monster's body, for the boss's phases and the
 * crystal's change of colour. AddAura appends parameters and a layer to the graph that the body
 * already has, so monster.animator must be set before these methods run. Fumes draws the boss's
 * frames on the shared atlas.
 */
using static Tarvo.Content.Palette;
using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

internal sealed partial class CreatureTemplates
{
    private const string AuraName = "Aura";

    /// <summary>The boss steams in phase 1 and smoulders from phase 2 on.</summary>
    private void AddPhases(Monster boss)
    {
        boss.Object.Add<PupuceScript>();

        // The fall of a boss is worth a line in the log.
        boss.Object.Add<MonsterTriggerEvent>();
        // Single throws unless the first layer has exactly one state named Death. That layer is
        // the body's, since AddAura puts its own at the end.
        AnimatorState death = boss.animator!.Graph!.Layers[0].States.Single(state => state.Name == "Death");
        death.Clips[0].Events = [.. death.Clips[0].Events, new() { Time = 0.9f, Message = nameof(MonsterTriggerEvent.EventFunction) }];
        // A PHASE of 2 is above both 1 and 0, so Furious has to be asked before Angry. DEAD stands
        // first, so that a fallen boss stops steaming whatever its phase.
        AddAura(boss, [AnimatorParameter.Int("PHASE")], [Fumes("Angry", Green, 0.9f), Fumes("Furious", Orange, 0.5f)],
            Any("None", Is("DEAD")), Any("Furious", Above("PHASE", 1)), Any("Angry", Above("PHASE", 0)), Any("None"));
    }

    /// <summary>The crystal takes the colour that the server picks by its index: fire, frost or poison.</summary>
    private void AddColourSwap(Monster crystal)
    {
        crystal.Object.Add(new CrystalTriggeredEvent
        {
            m_Animator = crystal.animator,
            m_CrystalSprite = crystal.Get<SpriteRenderer>(),
            m_NetworkBehaviorUtility = crystal.Object.Add<NetworkBehaviorUtilityInt>(),
            m_Spells = [.. new[] { Orange, Water, Green }.Select(ramp => new SpellAndColor { m_Color = ramp.Light.ToColor() })],
        });
        Sprite[] rings = _atlas.AddStanding("swap", Enumerable.Range(0, 6)
            .Select(frame => new Canvas(40, 56).Ring(20, 48 - frame * 8, 17, 6, 1.5f, White)
            .Sparkle(4 + frame * 13 % 32, 40 - frame * 6, White, 2)), 6);
        // Swap gives way to None as soon as IsSwaping is false, so that has to be true by the time
        // the trigger fires.
        AddAura(crystal, [AnimatorParameter.Trigger("TriggerCrytalInAnimation"), AnimatorParameter.Bool("IsSwaping")],
            [Animations.State("Swap", 0.5f, true, rings)], Any("Swap", Is("TriggerCrytalInAnimation")),
                Between("Swap", "None", Not("IsSwaping")));
    }

    private static void AddAura(Monster monster, AnimatorParameter[] parameters, AnimatorState[] states,
        params AnimatorTransition[] transitions)
    {
        AnimatorGraph graph = monster.animator!.Graph!;
        monster.Object.AddChild(AuraName).Showing(null, order: 1);
        graph.Parameters = [.. graph.Parameters, .. parameters];
        // The layer finds its child by name, so a second aura on the same monster would make the
        // target ambiguous.
        graph.Layers = [.. graph.Layers, new() { Target = AuraName,
            States = [Animations.State("None", 1, true, [null]), .. states], Transitions = transitions }];
    }

    private AnimatorState Fumes(string name, Ramp ramp, float seconds) =>
        Animations.State(name, seconds, true, _atlas.AddStanding(name,
        Enumerable.Range(0, 6).Select(frame =>
        {
            var fumes = new Canvas(80, 72);
            for (int puff = 0; puff < 10; puff++)
            {
                // In frame 0, puff 3 has age 15 % 6 = 3: x is 29, y is 34 + 8.8 - 18 = 24.8 and
                // the radius 2.6. After age 5 a puff starts again at the bottom, which closes the
                // loop.
                int age = (frame + puff * 5) % 6;
                float x = 8 + puff * 7;
                fumes.Blob(x, 34 + Math.Abs(x - 40) * 0.8f - age * 6, 4.4f - age * 0.6f, 4.4f - age * 0.6f, ramp.Lit,
                    shiny: true);
            }

            return fumes.Recolour((_, _, ink) => ink.WithAlpha(200));
        }), 4));
}
