/*
 * Plain records for four kinds of battle stage: FindHome, TrapBoss, Tower and Rescue. Each has an
 * empty constructor, which leaves the fields to be set one by one, and a full constructor, which
 * copies its arguments in field order. Nothing here checks a value, so ranges and team rules are
 * kept by whoever fills or reads a record. The fields are public and writable and the records are
 * classes, so a change made through one reference is seen by every holder of the same record.
 */
namespace Quillmoor.Core;

// The battle stages' records: the hero's number, where the pieces stand, one code a node or floor.

/// <summary>A FindHome stage: field N of the enemies is the code of grid node N - 1.</summary>
public sealed class StageFindHome
{
    /// <summary>
    /// The field names double as data names wherever a record is read by name, as System.Text.Json
    /// does with IncludeFields. Renaming one would then leave it at its default when older data is
    /// read, without an error.
    /// </summary>
    public int id;
    public int hpPlayer;
    public int posPlayer;
    public int hpBoss;
    public int posBoss;
    /// <summary>
    /// The number in the name is one above the node index: hpEnemies1 is node 0 and hpEnemies28 is
    /// node 27. A reader that turns a node into a field has to add 1.
    /// </summary>
    public int hpEnemies1;
    public int hpEnemies2;
    public int hpEnemies3;
    public int hpEnemies4;
    public int hpEnemies5;
    public int hpEnemies6;
    public int hpEnemies7;
    public int hpEnemies8;
    public int hpEnemies9;
    public int hpEnemies10;
    public int hpEnemies11;
    public int hpEnemies12;
    public int hpEnemies13;
    public int hpEnemies14;
    public int hpEnemies15;
    public int hpEnemies16;
    public int hpEnemies17;
    public int hpEnemies18;
    public int hpEnemies19;
    public int hpEnemies20;
    public int hpEnemies21;
    public int hpEnemies22;
    public int hpEnemies23;
    public int hpEnemies24;
    public int hpEnemies25;
    public int hpEnemies26;
    public int hpEnemies27;
    public int hpEnemies28;

    /// <summary>
    /// Leaves all the numbers at 0 for a caller or serializer to fill. System.Text.Json prefers a
    /// public parameterless constructor, so without this one it would have to bind the long
    /// constructor's parameters instead.
    /// </summary>
    public StageFindHome() { }

    /// <summary>
    /// Takes 33 integers by position: five for the stage, the player and the boss, then the 28 node
    /// codes. Since they share one type, two swapped arguments still compile and put a number on
    /// the wrong node. Counting from 1, argument p holds node p - 6: the 6th is node 0 and the 33rd
    /// is node 27.
    /// </summary>
    public StageFindHome(int id, int hpPlayer, int posPlayer, int hpBoss, int posBoss, int hpEnemies1, int hpEnemies2, int hpEnemies3, int hpEnemies4, int hpEnemies5, int hpEnemies6, int hpEnemies7, int hpEnemies8, int hpEnemies9, int hpEnemies10, int hpEnemies11, int hpEnemies12, int hpEnemies13, int hpEnemies14, int hpEnemies15, int hpEnemies16, int hpEnemies17, int hpEnemies18, int hpEnemies19, int hpEnemies20, int hpEnemies21, int hpEnemies22, int hpEnemies23, int hpEnemies24, int hpEnemies25, int hpEnemies26, int hpEnemies27, int hpEnemies28)
    {
        // The parameters hide the fields of the same name, so "this." is required: without it the
        // line would assign the parameter to itself and the field would stay 0.
        this.id = id;
        this.hpPlayer = hpPlayer;
        this.posPlayer = posPlayer;
        this.hpBoss = hpBoss;
        this.posBoss = posBoss;
        this.hpEnemies1 = hpEnemies1;
        this.hpEnemies2 = hpEnemies2;
        this.hpEnemies3 = hpEnemies3;
        this.hpEnemies4 = hpEnemies4;
        this.hpEnemies5 = hpEnemies5;
        this.hpEnemies6 = hpEnemies6;
        this.hpEnemies7 = hpEnemies7;
        this.hpEnemies8 = hpEnemies8;
        this.hpEnemies9 = hpEnemies9;
        this.hpEnemies10 = hpEnemies10;
        this.hpEnemies11 = hpEnemies11;
        this.hpEnemies12 = hpEnemies12;
        this.hpEnemies13 = hpEnemies13;
        this.hpEnemies14 = hpEnemies14;
        this.hpEnemies15 = hpEnemies15;
        this.hpEnemies16 = hpEnemies16;
        this.hpEnemies17 = hpEnemies17;
        this.hpEnemies18 = hpEnemies18;
        this.hpEnemies19 = hpEnemies19;
        this.hpEnemies20 = hpEnemies20;
        this.hpEnemies21 = hpEnemies21;
        this.hpEnemies22 = hpEnemies22;
        this.hpEnemies23 = hpEnemies23;
        this.hpEnemies24 = hpEnemies24;
        this.hpEnemies25 = hpEnemies25;
        this.hpEnemies26 = hpEnemies26;
        this.hpEnemies27 = hpEnemies27;
        this.hpEnemies28 = hpEnemies28;
    }
}

/// <summary>A TrapBoss stage, on 35 grid nodes, with the sensei trap.</summary>
public sealed class StageTrapBoss
{
    public int id;
    public int hpPlayer;
    public int posPlayer;
    public int hpBoss;
    public int posBoss;
    /// <summary>
    /// The trap's pair stands between the boss and the enemies here and in the constructor, which
    /// moves the enemy codes two places later than in StageFindHome.
    /// </summary>
    public int hpTrap;
    public int posTrap;
    /// <summary>
    /// One code for each of the 35 nodes, seven more than StageFindHome has. Code that walks the
    /// nodes must take its limit from the stage kind and not share one number.
    /// </summary>
    public int hpEnemies1;
    public int hpEnemies2;
    public int hpEnemies3;
    public int hpEnemies4;
    public int hpEnemies5;
    public int hpEnemies6;
    public int hpEnemies7;
    public int hpEnemies8;
    public int hpEnemies9;
    public int hpEnemies10;
    public int hpEnemies11;
    public int hpEnemies12;
    public int hpEnemies13;
    public int hpEnemies14;
    public int hpEnemies15;
    public int hpEnemies16;
    public int hpEnemies17;
    public int hpEnemies18;
    public int hpEnemies19;
    public int hpEnemies20;
    public int hpEnemies21;
    public int hpEnemies22;
    public int hpEnemies23;
    public int hpEnemies24;
    public int hpEnemies25;
    public int hpEnemies26;
    public int hpEnemies27;
    public int hpEnemies28;
    public int hpEnemies29;
    public int hpEnemies30;
    public int hpEnemies31;
    public int hpEnemies32;
    public int hpEnemies33;
    public int hpEnemies34;
    public int hpEnemies35;

    /// <summary>
    /// Starts with every number at 0, trap included, until the fields are set.
    /// </summary>
    public StageTrapBoss() { }

    /// <summary>
    /// Takes 42 integers: seven for the stage, player, boss and trap, then 35 enemy codes, so
    /// hpEnemies1 is the 8th argument and hpEnemies35 the last. An argument list laid out for
    /// StageFindHome cannot be reused, because its 6th value would land in hpTrap.
    /// </summary>
    public StageTrapBoss(int id, int hpPlayer, int posPlayer, int hpBoss, int posBoss, int hpTrap, int posTrap, int hpEnemies1, int hpEnemies2, int hpEnemies3, int hpEnemies4, int hpEnemies5, int hpEnemies6, int hpEnemies7, int hpEnemies8, int hpEnemies9, int hpEnemies10, int hpEnemies11, int hpEnemies12, int hpEnemies13, int hpEnemies14, int hpEnemies15, int hpEnemies16, int hpEnemies17, int hpEnemies18, int hpEnemies19, int hpEnemies20, int hpEnemies21, int hpEnemies22, int hpEnemies23, int hpEnemies24, int hpEnemies25, int hpEnemies26, int hpEnemies27, int hpEnemies28, int hpEnemies29, int hpEnemies30, int hpEnemies31, int hpEnemies32, int hpEnemies33, int hpEnemies34, int hpEnemies35)
    {
        this.id = id;
        this.hpPlayer = hpPlayer;
        this.posPlayer = posPlayer;
        this.hpBoss = hpBoss;
        this.posBoss = posBoss;
        this.hpTrap = hpTrap;
        this.posTrap = posTrap;
        this.hpEnemies1 = hpEnemies1;
        this.hpEnemies2 = hpEnemies2;
        this.hpEnemies3 = hpEnemies3;
        this.hpEnemies4 = hpEnemies4;
        this.hpEnemies5 = hpEnemies5;
        this.hpEnemies6 = hpEnemies6;
        this.hpEnemies7 = hpEnemies7;
        this.hpEnemies8 = hpEnemies8;
        this.hpEnemies9 = hpEnemies9;
        this.hpEnemies10 = hpEnemies10;
        this.hpEnemies11 = hpEnemies11;
        this.hpEnemies12 = hpEnemies12;
        this.hpEnemies13 = hpEnemies13;
        this.hpEnemies14 = hpEnemies14;
        this.hpEnemies15 = hpEnemies15;
        this.hpEnemies16 = hpEnemies16;
        this.hpEnemies17 = hpEnemies17;
        this.hpEnemies18 = hpEnemies18;
        this.hpEnemies19 = hpEnemies19;
        this.hpEnemies20 = hpEnemies20;
        this.hpEnemies21 = hpEnemies21;
        this.hpEnemies22 = hpEnemies22;
        this.hpEnemies23 = hpEnemies23;
        this.hpEnemies24 = hpEnemies24;
        this.hpEnemies25 = hpEnemies25;
        this.hpEnemies26 = hpEnemies26;
        this.hpEnemies27 = hpEnemies27;
        this.hpEnemies28 = hpEnemies28;
        this.hpEnemies29 = hpEnemies29;
        this.hpEnemies30 = hpEnemies30;
        this.hpEnemies31 = hpEnemies31;
        this.hpEnemies32 = hpEnemies32;
        this.hpEnemies33 = hpEnemies33;
        this.hpEnemies34 = hpEnemies34;
        this.hpEnemies35 = hpEnemies35;
    }
}

/// <summary>A Tower stage: field N of the enemies is floor N - 1; 0 hides the floor.</summary>
public sealed class StageTower
{
    public int id;
    public int hpPlayer;
    /// <summary>
    /// hpEnemies1 is floor 0 and hpEnemies9 is floor 8, so a tower has nine floors at most; a
    /// shorter one keeps 0 in the floors it does not use.
    /// </summary>
    public int hpEnemies1;
    public int hpEnemies2;
    public int hpEnemies3;
    public int hpEnemies4;
    public int hpEnemies5;
    public int hpEnemies6;
    public int hpEnemies7;
    public int hpEnemies8;
    public int hpEnemies9;

    /// <summary>
    /// An unfilled record has 0 on all nine floors, which by the rule above means that each of them
    /// is hidden.
    /// </summary>
    public StageTower() { }

    /// <summary>
    /// Eleven integers by position: the id, the player's number, then floors 0 to 8. Floor f is
    /// argument f + 3, counting from 1.
    /// </summary>
    public StageTower(int id, int hpPlayer, int hpEnemies1, int hpEnemies2, int hpEnemies3, int hpEnemies4, int hpEnemies5, int hpEnemies6, int hpEnemies7, int hpEnemies8, int hpEnemies9)
    {
        this.id = id;
        this.hpPlayer = hpPlayer;
        this.hpEnemies1 = hpEnemies1;
        this.hpEnemies2 = hpEnemies2;
        this.hpEnemies3 = hpEnemies3;
        this.hpEnemies4 = hpEnemies4;
        this.hpEnemies5 = hpEnemies5;
        this.hpEnemies6 = hpEnemies6;
        this.hpEnemies7 = hpEnemies7;
        this.hpEnemies8 = hpEnemies8;
        this.hpEnemies9 = hpEnemies9;
    }
}

/// <summary>A Rescue stage: each team is numbers joined by "_".</summary>
public sealed class StageRescue
{
    public int id;
    public int hpPlayer;
    /// <summary>
    /// Kept as raw text; RescueTeamText.Parse turns it into four slots. "5_-3_0_2" reads as an ally
    /// of 5, an enemy of 3, an empty slot and an ally of 2, and is accepted; "5" alone is refused
    /// because it has no enemy. The initializers keep the teams from being null after the empty
    /// constructor, which matters because Parse calls Trim on the text at once.
    /// </summary>
    public string rescueTeam1 = "";
    public string rescueTeam2 = "";
    public string rescueTeam3 = "";
    public string rescueTeam4 = "";
    public string rescueTeam5 = "";

    public StageRescue() { }

    /// <summary>
    /// Stores the team texts as given, without parsing them, so a malformed team goes unnoticed
    /// until RescueTeamText reads it. The arguments replace the initializers, so a null passed here
    /// would stay in the field.
    /// </summary>
    public StageRescue(int id, int hpPlayer, string rescueTeam1, string rescueTeam2, string rescueTeam3, string rescueTeam4, string rescueTeam5)
    {
        this.id = id;
        this.hpPlayer = hpPlayer;
        this.rescueTeam1 = rescueTeam1;
        this.rescueTeam2 = rescueTeam2;
        this.rescueTeam3 = rescueTeam3;
        this.rescueTeam4 = rescueTeam4;
        this.rescueTeam5 = rescueTeam5;
    }
}
