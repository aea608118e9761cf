using static Tarvo.Content.Palette;
using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

internal sealed partial class CreatureTemplates
{
    /// <summary>A villager who has been helped lets a few hearts rise over its head.</summary>
    private void AddThanks(Monster villager)
    {
        Sprite[] hearts = _atlas.AddStanding($"{villager.m_MonsterName}_thanks", Enumerable.Range(0, 6).Select(Hearts),
            Figure.Sink);
        AddAura(villager, [AnimatorParameter.Trigger(CreatureAnimations.ThanksTrigger)],
            [Animations.State("Thanks", 1.2f, false, hearts)],
            Any("Thanks", Is(CreatureAnimations.ThanksTrigger)), AtEnd("Thanks", "None"));
    }

    private static Canvas Hearts(int frame)
    {
        // The feet stand Sink pixels above the bottom edge; the hearts start just over a villager's head.
        var canvas = new Canvas(48, 96);
        for (int heart = 0; heart < 3; heart++)
        {
            int age = frame - heart;
            if (age < 0)
            {
                continue;
            }

            float x = 11 + heart * 13, y = 42 - age * 6 - heart % 2 * 4, size = 5.5f - age * 0.4f;
            canvas.Part(c => c.Blob(x - size * 0.5f, y, size * 0.6f, size * 0.6f, Pink, shiny: true)
                .Blob(x + size * 0.5f, y, size * 0.6f, size * 0.6f, Pink, shiny: true)
                .Polygon(Pink, x - size * 1.05f, y + size * 0.15f, x + size * 1.05f, y + size * 0.15f, x, y + size * 1.4f));
        }

        return canvas;
    }
}
