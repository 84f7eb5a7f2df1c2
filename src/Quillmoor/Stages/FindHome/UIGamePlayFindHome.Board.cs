/*
 * Turns the current stage row into scene objects: the hero and boss take their hp and cells from
 * it, then its cell values go through arrayHpEnemies to Place, one grid cell at a time. Place
 * chooses what to create from the number itself: values up to 999 are units, larger ones are
 * codes. Stones, angry bosses and statues are instantiated here without joining listEnemyFindHome.
 */
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// Building the board from the stage row: the boss first, then every cell's piece in cell order.
public sealed partial class UIGamePlayFindHome
{
    private void BuildBoard()
    {
        listEnemyFindHome.Clear();
        stageFindHome = CurrentRow();
        heroTower!.SetInfo(stageFindHome.hpPlayer);
        var grid = gridMap!;

        if (boss_B is not null)
        {
            bossTemp = SceneObject.Instantiate(boss_B).GetComponent<EnemyFindHome>();
            bossTemp?.SetInfo(stageFindHome.hpBoss, this);
        }
        transHero.Position = At(grid.GetNodeMap(stageFindHome.posPlayer));
        if (bossTemp is not null)
        {
            var bossNode = grid.GetNodeMap(stageFindHome.posBoss);
            bossTemp.Transform.Position = At(bossNode);
            bossTemp.nodeMap = bossNode;
            // Added before the cell loop because Tutorial takes entry 1 as enemy30 and entry 2 as
            // its first target.
            listEnemyFindHome.Add(bossTemp);
        }

        Cells(stageFindHome).CopyTo(arrayHpEnemies, 0);
        // A grid cell past the end of the array counts as 0, which Place leaves empty.
        for (var i = 0; i < grid.Count; i++)
            Place(i < arrayHpEnemies.Length ? arrayHpEnemies[i] : 0, grid.GetNodeMap(i));
    }

    private void Place(int v, NodeMap node)
    {
        if (v == 0) return;
        var position = At(node);
        switch (v)
        {
            case < 0:
                PlaceUnit(EnemiesPath, v, node);
                break;
            case <= 999:
                PlaceUnit(UnitPath + AllyKind(maxUnit), v, node);
                break;
            case SeparateCode:
                PlaceUnit(SeparatePath, v, node);
                break;
            case DoubleCode:
                PlaceUnit(DoublePath, v, node);
                break;
            case StoneCode:
                if (stoneTemplate is not null) SceneObject.Instantiate(stoneTemplate, position);
                break;
            case AngryBossCode:
                PlaceAngryBoss(position);
                break;
            default:
                // Any value above 999 without its own case lands here, so a new code needs a case
                // above or it becomes a statue.
                PlaceStatue(position);
                break;
        }
    }

    private void PlaceAngryBoss(Vector3 position)
    {
        if (angryBossTemplate is null) return;
        var angry = SceneObject.Instantiate(angryBossTemplate, position).GetComponent<AngryBoss>();
        if (angry is not null) angry.UIGamePlay = this;
        var tips = GameManager.Instance.TutorialPrefs;
        // Leaving here skips only the tip; the angry boss is already placed and linked.
        if (tips.IsTutBeeComplete()) return;
        PopupTip.Show(TipType.Bee);
        tips.SetTutBee();
    }

    /// <summary>The first two statues since the process began take the first template, then they alternate.</summary>
    private void PlaceStatue(Vector3 position)
    {
        var count = Data.countStatue;
        // Counts 0 and 1 give the reward template, 2 the hostile one, 3 the reward again.
        var template = count % 2 == 0 && count != 0 ? statueTemplates[1] : statueTemplates[0];
        Data.countStatue = count + 1;
        if (template is null) return;
        var statue = SceneObject.Instantiate(template, position).GetComponent<Statue>();
        if (statue is not null) statue.uiGamePlay = this;
    }
}
