/*
 * Settles what happens when something touches the king and plays his looping animations. While he
 * is enabled he listens for the stage's result, the same event the hero listens for, and cheers
 * when it is a win. A contact is handed on as a call on the actor that touched him.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles.Dungeon;

/// <summary>The king: the hero that reaches him wins the stage; a monster or boss that reaches him loses it.</summary>
public sealed class King_Dungeon : Actor, ITriggerHandler
{
    public Skeleton? anim;

    private Action<bool>? onGameState;

    protected override void OnStart() => anim?.SetAnimation(0, AnimKeys.idle, true);

    protected override void OnEnable()
    {
        onGameState ??= OnGameDuneonState;
        Server.Get<OnGameDuneonState>().AddListener(onGameState);
    }

    protected override void OnDisable()
    {
        if (onGameState is not null) Server.Get<OnGameDuneonState>().RemoveListener(onGameState);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Once a hero has reached him he is InActive, so later contacts change nothing.
        if (!IsState(HeroState.Active)) return;
        switch (other.GetComponent<Actor>())
        {
            case HeroDungoen hero:
                hero.OnVictory();
                ChangeState(HeroState.InActive);
                break;
            // The king stays Active here; other actors, or a collider without one, match no case.
            case MonsterDungoen or BossDungeon:
                other.GetComponent<Actor>()!.OnLose();
                break;
        }
    }

    public void OnTriggerExit(Collider other) { }

    public void OnCollectChest() => anim?.SetAnimation(0, AnimKeys.victory, true);

    private void OnGameDuneonState(bool won)
    {
        if (won) anim?.SetAnimation(0, AnimKeys.victory, true);
    }
}
