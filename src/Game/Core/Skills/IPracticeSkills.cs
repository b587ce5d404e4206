namespace Ostrevin.Game.Core.Skills;

/// <summary>The skills that the nets train, kept apart from any match's scorebook.</summary>
public interface IPracticeSkills
{
    PlayerSkillContext playerSkillContext { get; }
}
