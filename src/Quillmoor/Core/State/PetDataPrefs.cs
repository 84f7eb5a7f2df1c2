using Game.Common;

namespace Quillmoor.Core;

/// <summary>The pets: which one is selected and the state of each (CLAIMED = owned), index = pet id.</summary>
public sealed class PetDataPrefs : BasePrefs
{
    public int petIDSelected;
    public List<PetPrefs> lstPet = [];

    /// <summary>One entry per pet row, in the state the table starts it in.</summary>
    public static PetDataPrefs Default()
    {
        var prefs = new PetDataPrefs();
        prefs.CheckData();
        return prefs;
    }

    public bool Unlocked(int id) => id >= 0 && id < lstPet.Count && lstPet[id].Unlocked();

    public bool Unlock(int petID)
    {
        if (petID < 0 || petID >= lstPet.Count) return false;
        lstPet[petID].Unlock();
        return true;
    }

    /// <summary>Selects a pet; ownership is the caller's business.</summary>
    public void UsePet(int petID)
    {
        petIDSelected = petID;
        Server.Get<OnPetIDChanged>().Dispatch(petID);
    }

    public bool UnlockedAllPet() => GetPetID() < 0;

    /// <summary>The first pet not owned, or -1.</summary>
    public int GetPetID()
    {
        for (var i = 0; i < lstPet.Count; i++)
            if (!lstPet[i].Unlocked()) return i;
        return -1;
    }

    /// <summary>Appends the pets the table has beyond the stored list; stored states stay unless they are no state.</summary>
    public override void CheckData()
    {
        var table = Tables.Pet;
        lstPet = StoredRange.Entries(lstPet, i => Fresh(table, i), "pets");
        for (var i = lstPet.Count; i < table.Count; i++) lstPet.Add(Fresh(table, i));
        // A pet's id is its place in the list.
        for (var i = 0; i < lstPet.Count; i++)
        {
            lstPet[i].petID = StoredRange.Within(lstPet[i].petID, i, i, i, "pet id");
            lstPet[i].rewardState = StoredRange.State(lstPet[i].rewardState, "pet state");
        }
        if (lstPet.Count > 0) petIDSelected = StoredRange.Within(petIDSelected, 0, lstPet.Count - 1, 0, "selected pet");
    }

    /// <summary>A pet as the table starts it.</summary>
    private static PetPrefs Fresh(DB_Pet table, int i) =>
        i < table.Count ? new PetPrefs { petID = i, rewardState = table.GetModel(i).rewardState } : new PetPrefs { petID = i };
}

/// <summary>One pet's state.</summary>
public sealed class PetPrefs
{
    public int petID;
    public RewardState rewardState;

    public void Unlock()
    {
        rewardState = RewardState.CLAIMED;
        Quillmoor.Services.FirebaseManager.Instance.LogBuyPet(petID);
    }

    public bool Unlocked() => rewardState == RewardState.CLAIMED;
}
