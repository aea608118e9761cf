using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class OverheadTests
{
    [GameFact]
    public void A_monster_s_bars_rank_sign_and_speech_follow_the_server()
    {
        using var game = Playthrough.InWorld();
        var dummy = game.GoTo(MonsterId.Dummy);
        var (id, bars, sign) = (dummy.NetId, dummy.m_BarCanvas!, dummy.m_OverHeadIcon!);
        string[] Signs() => [.. WidgetFinder.Shown(bars.Root).OfType<Image>().Select(image => image.Part!)];

        game.OnServer(_ => (Find(id).m_MaxHealth, Find(id).m_Health, Find(id).m_MaxMana, Find(id)._mana) = (100, 100, 10, 10));
        game.Until(() => dummy.m_MaxMana == 10);
        game.OnServer(_ => (Find(id).m_MaxHealth, Find(id).m_MaxMana) = (400, 20));
        game.Until(() => dummy.m_MaxMana == 20);
        Assert.Equal((0.25f, 0.5f), (bars.m_HealthBar!.Value, bars.m_ManaBar!.Value));

        game.OnServer(me =>
        {
            (Find(id).m_EliteLevel, Find(id).m_Quality) = (eEliteLevel.Elite_2, eQuality.Rare);
            me.Player.CallTargetSendUpdateEntityOverHeadIcon(null, id, OverHeadIconPreset.QuestGiver);
            me.Player.CallTargetSendUpdateEntityOverHeadIcon(null, id, (OverHeadIconPreset)99);
        });
        game.ClickOn(dummy).Until(() => Signs().Length == 4);
        Assert.Equal(["mark/quest", "mark/elite", "mark/elite", "mark/rare"], Signs());
        game.Hold(Key.LeftArrow);
        game.Advance(0.3f);
        game.Picture("overhead");
        var arrow = game.Player.GetInChildren<UIIndicatorPlayer>()!;
        Assert.Same(arrow.m_SpriteLeft, arrow.m_CurrentSprite.Sprite);
        game.Release(Key.LeftArrow);

        dummy.SetDialogue("Hit me.", 5);
        dummy.SetDialogue("Harder!", 2);
        game.Advance(1.8f);
        Assert.Equal((true, false), (dummy.m_UIBubbleDialogue!.m_Panel.Visible, sign.Visible));
        game.Advance(0.4f);
        Assert.Equal((false, true), (dummy.m_UIBubbleDialogue.m_Panel.Visible, sign.Visible));
        Assert.False(arrow.m_CurrentSprite.Enabled);

        var slime = game.GoTo(MonsterId.Slime);
        uint victim = slime.NetId;
        game.OnServer(_ => Find(victim).m_Quality = eQuality.Epic).Until(() => slime.m_UIEliteIndicator!.Visible);
        game.OnServer(me => Find(victim).Hurt(me.Player, 9999)).Until(() => slime.state == EntityState.Dead);
        game.Step();
        Assert.Equal((false, false), (slime.m_BarCanvas!.m_HealthBar!.Visible, slime.m_UIEliteIndicator!.Visible));
    }

    [GameFact]
    public void Bars_given_an_entity_follow_its_health_at_each_fixed_step()
    {
        using var game = Playthrough.InWorld();
        var bars = game.GoTo(MonsterId.Dummy).m_BarCanvas!;
        bars.SetTarget(game.Player);
        game.OnServer(me => me.Player.m_Health = 1).Until(() => game.Player.m_Health == 1);
        game.Advance(0.1f);
        Assert.Equal(game.Player.HealthPercent(), bars.m_HealthBar!.Value);
    }

    private static Monster Find(uint p_NetId) => Utils.GetMonsterWithNetID(p_NetId)!;
}
