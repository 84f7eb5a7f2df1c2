using System.Collections;
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;
using Quillmoor.Services;

namespace Quillmoor.Meta;

/// <summary>
/// The spin bar: reward spins fill it toward eight, and at three, five and eight it hands out a hero, a hero
/// and a pet (coins where none is left to give), then starts again from zero. Milestones reached while the bar
/// wasn't shown are handed out as soon as it shows.
/// </summary>
public sealed class LuckySpinBar : Component
{
    public SceneObject? objHero_1;
    public SceneObject? objHero_2;
    /// <summary>The portraits of the heroes that milestones 1 and 2 will give.</summary>
    public Image? imgHero_1, imgHero_2;
    /// <summary>The ticks that cover the milestones already handed out.</summary>
    public readonly SceneObject?[] objDone = new SceneObject?[3];
    public SceneObject? objReward_1;
    public SceneObject? objReward_2;
    public SceneObject? objPet;
    public Image? imgPet;
    public SceneObject? objReward_Pet;
    /// <summary>The fill; its rectangle is sized to the amount, as the kit's bars are.</summary>
    public Image? imgBar;
    public SceneObject? objMask;
    /// <summary>Its parent is where the hero popup of a milestone opens.</summary>
    public Transform? tf;
    public float max = 8f;
    public int goldReward_1 = 100;
    public int goldReward_2 = 150;
    public int goldReward_3 = 200;

    private Tween? fillTween;
    private float shown;

    private static GameManager State => GameManager.Instance;

    protected override void OnEnable()
    {
        UpdateUI();
        SetFill(Math.Clamp(State.SpinPrefs.countRewardSpin / max, 0f, 1f));
        Server.Get<OnLuckySpinRewardChanged>().AddListener(OnLuckySpinRewardChanged);
        OnLuckySpinRewardChanged(0);
    }

    protected override void OnDisable() => Server.Get<OnLuckySpinRewardChanged>().RemoveListener(OnLuckySpinRewardChanged);

    /// <summary>The count changed: hand out what it reached, one milestone after another, while the bar fills.</summary>
    public void OnLuckySpinRewardChanged(int _)
    {
        objMask?.SetActive(true);
        Next(0);
        fillTween?.Kill();
        var target = Math.Clamp(State.SpinPrefs.countRewardSpin / max, 0f, 1f);
        fillTween = Tween.To(() => shown, SetFill, target, 0.5f).SetTarget(this).SetOwner(SceneObject);
    }

    /// <summary>
    /// Hands out milestone <paramref name="id"/> and those after it. A milestone's popup may close after the wheel
    /// has: the rest then waits for the bar to show again, which starts over from the first.
    /// </summary>
    private void Next(int id)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        if (id > 2) UpdateUI();
        else StartRoutine(Reward(id, () => Next(id + 1)));
    }

    /// <summary>The milestone pictures: coins where no hero or pet is left to give.</summary>
    public void UpdateUI()
    {
        objMask?.SetActive(false);
        var noHero = NoHeroToGive();
        objHero_1?.SetActive(!noHero);
        objHero_2?.SetActive(!noHero);
        objReward_1?.SetActive(noHero);
        objReward_2?.SetActive(noHero);
        if (!noHero) ShowHeroesToGive();
        for (var id = 0; id < objDone.Length; id++) objDone[id]?.SetActive(State.SpinPrefs.GetSpinRewardPrefs(id).IsClaimed());
        var pets = State.PetDataPrefs;
        var allPets = pets.UnlockedAllPet();
        objPet?.SetActive(!allPets);
        objReward_Pet?.SetActive(allPets);
        if (allPets || imgPet is null) return;
        var picture = KitArt.Find(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarPetPath, pets.GetPetID()));
        if (picture is not null) imgPet.Sprite = picture;
    }

    /// <summary>
    /// Each hero milestone shows the face of the hero it will give: the lowest not owned for the first one due,
    /// the next after it for the second while the first is still to come.
    /// </summary>
    private void ShowHeroesToGive()
    {
        var firstGiven = State.SpinPrefs.GetSpinRewardPrefs(0).IsClaimed();
        ShowHero(imgHero_1, State.GetCurrentHero_PlayGame());
        ShowHero(imgHero_2, State.GetHeroAfter_PlayGame(firstGiven ? 0 : 1));
    }

    private static void ShowHero(Image? image, int heroID)
    {
        if (image is null || heroID < 0) return;
        if (Assets.Sprite(string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.avatarCharactorHeroPath, heroID + 1)) is { } face) image.Sprite = face;
    }

    // Hero 1 is never offered, so with only hero 1 left there is no hero to give: the milestone pays coins.
    private static bool NoHeroToGive() => State.UnlockedAllHero() || State.GetCurrentHero_PlayGame() < 0;

    private IEnumerator Reward(int id, Action next)
    {
        var spins = State.SpinPrefs;
        if (!spins.CheckClaimReward(id))
        {
            next();
            yield break;
        }
        yield return Helper.Wait(0.5f);
        if (id < 2) HeroMilestone(id, next);
        else PetMilestone(next);
    }

    private void HeroMilestone(int id, Action next)
    {
        State.SpinPrefs.SetClaimReward(id);
        if (NoHeroToGive())
        {
            PopupReward.Show([new RewardInfo(CurrencyType.Coin, id == 0 ? goldReward_1 : goldReward_2)], next);
            return;
        }
        State.UnlockHero(next, BuyType.Video, State.GetCurrentHero_PlayGame(), tf?.Parent);
    }

    private void PetMilestone(Action next)
    {
        var spins = State.SpinPrefs;
        var pets = State.PetDataPrefs;
        if (pets.UnlockedAllPet())
        {
            spins.SetClaimReward(2);
            PopupReward.Show([new RewardInfo(CurrencyType.Coin, goldReward_3)], next);
            spins.ResetSpinReward();
            return;
        }
        var pet = pets.GetPetID();
        if (pet < 0)
        {
            next();
            return;
        }
        pets.Unlock(pet);
        spins.SetClaimReward(2);
        PopupPetInfo.Show(pet, BuyType.Video, next);
        spins.ResetSpinReward();
        if (pet == 0) FirebaseManager.Instance.LogClaimPetFreeSpin();
    }

    private void SetFill(float amount)
    {
        shown = amount;
        if (imgBar is null) return;
        imgBar.FillAmount = amount;
        if (imgBar.GetComponent<RectTransform>() is { } rect) rect.AnchorMax = rect.AnchorMax with { X = amount };
    }
}
