using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Puzzles;

/// <summary>
/// One cell of the board: a hero with a number, a wall, the main cell the chain starts from, or no cell at
/// all. It reads its record from the level's row when the board is set up and shows one of its three
/// backgrounds (normal, main, selected) at a time.
/// </summary>
public sealed class NodeJoinHero : Component
{
    /// <summary>Seconds the chained heroes take to fly to the merge point.</summary>
    public const float MergeFlight = 1.2f;
    /// <summary>How small a chained hero's figure is when it reaches the merge point.</summary>
    public const float MergeScale = 0.3f;

    public Label? txtNode;
    public Label? txtNumber;
    public SceneObject? bgNormal;
    public SceneObject? bgMain;
    public SceneObject? bgSelected;
    public SceneObject? bgWall;
    public SceneObject? bgHero;
    public Skeleton? anim;
    public int x;
    public int y;
    public int number;
    public NodeHero_Model? NodeHero_Model;
    /// <summary>The next cell of the chain being dragged; only the chain sets it.</summary>
    public NodeJoinHero? childrenNode;
    public int heroID;
    /// <summary>The number's badge, which takes <see cref="mainBadge"/> on the main cell.</summary>
    public SpriteRenderer? badgeArt;
    /// <summary>The number's badge as a whole, which stays behind when the figure flies.</summary>
    public SceneObject? badge;
    public Sprite? mainBadge;

    public NodeJoinHeroType Type => NodeHero_Model?.nodeJoinHeroType ?? NodeJoinHeroType.none;

    protected override void OnCreate() => heroID = GameManager.Instance.idHero;

    public void Init(int x, int y)
    {
        // The board sets its cells up from its own creation, which comes before theirs: the main cell's
        // figure needs the selected hero now.
        heroID = GameManager.Instance.idHero;
        this.x = x;
        this.y = y;
        NodeHero_Model = Tables.MapJoinHero.GetModel(GameManager.Instance.currentLevel - 1).GetModel(x, y);
        number = NodeHero_Model.number;
        ShowText(false);
        ShowNumber();
        CheckShowBg();
        CheckShowWall();
    }

    public void ShowNumber()
    {
        if (txtNumber is not null) txtNumber.Number = number;
    }

    public void CheckShowBg()
    {
        switch (Type)
        {
            case NodeJoinHeroType.main:
                ShowBgMain();
                ShowMainLook();
                break;
            case NodeJoinHeroType.none or NodeJoinHeroType.wall: ShowBgNormal(); break;
        }
    }

    public void CheckShowWall()
    {
        switch (Type)
        {
            case NodeJoinHeroType.wall:
                bgWall?.SetActive(true);
                bgHero?.SetActive(false);
                break;
            case NodeJoinHeroType.hide:
                SceneObject.SetActive(false);
                break;
            default:
                bgWall?.SetActive(false);
                bgHero?.SetActive(true);
                break;
        }
    }

    /// <summary>The main cell holds the player's own hero, on the hero's blue badge.</summary>
    private void ShowMainLook()
    {
        if (badgeArt is not null && mainBadge is not null) badgeArt.Sprite = mainBadge;
        InitAnimHero();
    }

    public void ShowBgNormal() => ShowBg(bgNormal);

    public void ShowBgMain() => ShowBg(bgMain);

    public void ShowBgSelected() => ShowBg(bgSelected);

    private void ShowBg(SceneObject? shown)
    {
        bgNormal?.SetActive(shown == bgNormal);
        bgMain?.SetActive(shown == bgMain);
        bgSelected?.SetActive(shown == bgSelected);
    }

    /// <summary>This cell follows <paramref name="parent"/> in the chain.</summary>
    public void SetParent(NodeJoinHero parent) => parent.childrenNode = this;

    public void RemoveNodeChildren() => childrenNode = null;

    /// <summary>The hero picture flies to the merge point and vanishes there; the last of the chain calls back.</summary>
    public void MoveHeroToMergePoint(int i, int length, System.Numerics.Vector2 pos, Action callback)
    {
        if (bgHero is null)
        {
            if (i >= length - 1) callback();
            return;
        }
        var hero = bgHero;
        var start = hero.Transform.Position;
        // The number has gone into the chain's sum: only the figure flies, shrinking into the merge point,
        // so that the chain folds into one hero rather than a heap of figures and badges.
        badge?.SetActive(false);
        hero.Transform.ScaleTo(MergeScale, MergeFlight).SetEase(Ease.OutQuad);
        hero.Transform.MoveTo(new System.Numerics.Vector3(pos.X, pos.Y, start.Z), MergeFlight).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            hero.SetActive(false);
            if (i >= length - 1) callback();
        });
    }

    public System.Numerics.Vector2 GetPos() => new(Transform.Position.X, Transform.Position.Y);

    public (int X, int Y) GetID_XY() => (x, y);

    public int GetID_X() => x;

    public int GetID_Y() => y;

    public void SetText(string text)
    {
        if (txtNode is not null) txtNode.Text = text;
    }

    public void ShowText(bool show) => txtNode?.SceneObject.SetActive(show);

    /// <summary>Dresses the cell's figure as the selected hero.</summary>
    public void InitAnimHero()
    {
        if (anim is null) return;
        anim.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        anim.InitialSkin = AnimKeys.Set_3;
        anim.Initialize(overwrite: true);
        anim.SetAnimation(0, AnimKeys.idle, true);
    }

    public void SetAnimation(string animName, bool loop) => anim?.SetAnimation(0, animName, loop);
}
