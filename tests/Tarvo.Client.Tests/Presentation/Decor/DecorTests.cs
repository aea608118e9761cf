/*
 * Tests how scenery reacts to what is near it: decor fades while it hides an outline, and props
 * stir on a timer. Both tests build a small stage by hand, step the host and read the colours,
 * timers and animator state that result. Tower supplies the decor for both, standing on its
 * position.
 */
namespace Tarvo.Client.Tests;

public class DecorTests
{
    [GameFact]
    public void Only_near_decor_that_stands_in_front_fades_and_it_comes_back()
    {
        using var host = new TestHost();
        Stage.Add("Camera").Add(new Camera { HalfHeight = 20 });
        var fader = Stage.Add("Fader").Add<FadeObstruction>();
        Collider[] outlines = [Stage.Add("One").Add<CircleCollider>(), Stage.Add("Two").Add<CircleCollider>()];
        Array.ForEach(outlines, fader.AddObjectToFadeWith);
        // The outlines are at the origin. The towers in front at -9.9 and -1 fade; those at -10,
        // level with the outlines, or 3 to the side do not. The first two pin the limit of the
        // reach.
        SpriteRenderer[] decor = [Tower(0, -9.9f), Tower(0, -10), Tower(0, 0), Tower(3, -2), Tower(0, -1)];
        host.Step(3);
        Assert.Equal([128, 255, 255, 255, 128], decor.Select(tower => (int)tower.Color.A));

        // One outline is still behind the first tower, so it stays faded. The destroyed tower must
        // leave the static list, which would otherwise keep a dead object.
        decor[4].Object.Destroy();
        outlines[0].Object.Destroy();
        host.Step(3);
        Assert.Equal(128, decor[0].Color.A);
        Assert.DoesNotContain(decor[4], FadeObstruction.m_FadeObstruct);

        outlines[1].Object.Position = new(-5, 0);
        host.Step();
        Assert.Equal(Color.White, decor[0].Color);
    }

    [GameFact]
    public void A_prop_stirs_once_a_period_and_its_animator_rests_out_of_sight()
    {
        using var host = new TestHost { FrameLength = Clock.FixedDelta };
        var camera = Stage.Add("Camera").Add<Camera>();
        var prop = Tower(0, 0).Object;
        var animator = prop.Add(new Animator { Graph = new AnimatorGraph { Parameters = [AnimatorParameter.Bool("TRIGGER")] } });
        prop.Add(new DecorAnimation { m_Timer = 6 });
        prop.Add<DisableAnimatorOutOfCamera>();
        var usual = Stage.Add("Usual").Add(new DecorAnimation { m_Timer = 5 });
        int raised = 0;
        // This counts steps with the trigger up, not the times it was raised, so a trigger held
        // for longer would push the count past 3. Raises 6 seconds apart fit into 13 seconds three
        // times at most.
        host.Stepped += () => raised += animator.GetBool("TRIGGER") ? 1 : 0;
        host.Advance(13);
        Assert.Equal(3, raised);
        Assert.InRange(usual.m_Timer, 4, 8);
        // A timer of 5 does not stay: it ends up with another value from 4 to 8.
        Assert.NotEqual(5, usual.m_Timer);

        camera.Object.Position = new(100, 0);
        host.Step();
        Assert.False(animator.Enabled);
    }

    private static SpriteRenderer Tower(float p_X, float p_Y)
    {
        var tower = Stage.Add(new SceneObject("Tower") { LocalPosition = new(p_X, p_Y) });
        tower.Add<FadeOnObstruct>();
        // The pivot is at the middle of the bottom edge, so the tower rises from its position and
        // its y is that of its foot.
        return tower.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(32, 240)) { Pivot = new(0.5f, 0) } });
    }
}
