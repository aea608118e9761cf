/*
 * Drives the animator graph of each unfriendly monster through its flags and reads the name of the
 * sprite then shown.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class CreatureTests
{
    [GameFact]
    public void Every_monster_walks_turns_strikes_dies_and_gets_up_again()
    {
        using var host = new TestHost();
        var templates = new ContentSet(new CreatureContent()).Offered<ObjectTemplate>().ToList();
        foreach (var kind in Bestiary.Monsters.Where(kind => !kind.IsFriendly))
        {
            var graph = templates.Single(template => TemplateKey.Of(template.Root) == TemplateKey.OfMonster((uint)kind.Id))
                .Root.Get<Animator>()!.Graph;
            var body = Stage.Add("Body").Showing(null, graph);
            var animator = body.Get<Animator>()!;
            // Flags stay set from one call to the next, so the death is tested on a monster that
            // still moves and casts.
            string After(string p_Flag, bool p_Value)
            {
                animator.SetBool(p_Flag, p_Value);
                host.Advance(0.7f);
                return body.Get<SpriteRenderer>()!.Sprite!.Name;
            }

            Assert.Contains("Walk2", After("MOVING", true));
            animator.SetLook(new Vector2(-1, 1));
            Assert.Contains("Attack1", After("CASTING", true));
            Assert.EndsWith("Death_3", After("DEAD", true));
            // Both flags must be cleared before DEAD is, or the monster would rise into walking or
            // striking instead of idling.
            animator.SetBool("MOVING", false);
            animator.SetBool("CASTING", false);
            Assert.Contains("Idle1", After("DEAD", false));
        }
    }
}
