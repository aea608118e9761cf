/*
 * Turns a pet's experience into levels whenever the experience property is raised. GainLevels
 * works on the synchronised _experience directly, so it does not re-enter the setter.
 */
namespace Tarvo.Client;

// How a pet gains levels.
public partial class Pet
{
    public int maxLevel = 1;
    public LevelBasedLong _experienceMax = new() { baseValue = 10, bonusPerLevel = 10 };

    public long experienceMax => _experienceMax.Get(m_Level);

    /// <summary>Raising it gains levels, up to the pet's own limit and its owner's level.</summary>
    [Transient]
    public long experience
    {
        get => _experience;
        set
        {
            var gained = value > _experience;
            _experience = Math.Max(value, 0);
            if (gained)
            {
                GainLevels();
            }
        }
    }

    public float ExperiencePercent() => experienceMax == 0 ? 0 : (float)_experience / experienceMax;

    private void GainLevels()
    {
        // Each pass pays the current level's price before the next is read. Without an owner the
        // comparison with null is false, so no level is gained.
        while (_experience >= experienceMax && m_Level < maxLevel && m_Level < owner?.m_Level)
        {
            _experience -= experienceMax;
            m_Level++;
            SyncToOwnerPetItem();
            RunHooks("OnLevelUp_");
        }

        // At a level cap, surplus beyond one full bar is dropped.
        _experience = Math.Min(_experience, experienceMax);
    }
}
