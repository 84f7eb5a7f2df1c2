namespace Game.Combat;

/// <summary>The skill part.</summary>
public interface ISkillComponent
{
    bool IsBusy { get; }
}

/// <summary>A skill slot with a cool-down; our units cast no skills, so it is never busy.</summary>
public class SkillComponent : BaseComponent, ISkillComponent, IUpdate
{
    public float coolDown;
    protected bool isBusy;

    public virtual bool IsBusy => isBusy;

    public virtual void UpdateComponent(float deltaTime) => CoolDownTime();

    private void CoolDownTime() { }
}
