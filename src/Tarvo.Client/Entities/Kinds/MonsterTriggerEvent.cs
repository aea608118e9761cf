namespace Tarvo.Client;

/// <summary>Beside a monster, for the events of its clips to call.</summary>
public class MonsterTriggerEvent : Component
{
    public Monster? m_Monster;

    public virtual void EventFunction() => Log.Info(m_Monster?.m_MonsterName + " EventFunction triggered !");

    protected override void OnFirstFrame() => m_Monster = Object.Get<Monster>();
}
