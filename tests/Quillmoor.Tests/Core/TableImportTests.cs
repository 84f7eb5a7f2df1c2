/*
 * Checks how CSV sheets become game tables. The small tests pass a string to Import, which puts a
 * fake spreadsheet service in place and steps the table's PullDatabase routine by hand; bad input
 * surfaces as a TableImportException naming sheet, row and column. The last two tests run
 * TableImport over real folders, first the content root and then a temporary copy.
 * SpreadsheetService.Current is static and replaced by each Import call, and each test starts a
 * run before it imports.
 */
using System.Collections;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Tests.Core;

public sealed class TableImportTests
{
    /// <summary>Serves sheets written in the test.</summary>
    private sealed class Sheets(Dictionary<string, string> csv) : ISpreadsheetService
    {
        /// <summary>
        /// Answers before it returns, so a routine that waits for the callback finds it already
        /// done. The document key is ignored, and a sheet name missing from the dictionary throws.
        /// </summary>
        public void ReadPublic(string documentKey, string sheetName, Action<Sheet, bool> done) =>
            done(CsvSheetFolder.Read(sheetName, csv[sheetName]), false);
    }

    private static T Import<T>(string csv) where T : DB_Sheet, new()
    {
        // The type name serves as sheet name, so the dictionary lookup and the name in an error
        // agree.
        var table = new T { sheetName = typeof(T).Name };
        SpreadsheetService.Current = new Sheets(new() { [table.sheetName] = csv });
        // No frame loop drives the routine. A nested routine it yields is stepped once and must
        // already be finished, which the immediate answer of the fake service allows; one that
        // really waited fails the assertion instead of hanging the test.
        var routine = table.PullDatabase();
        while (routine.MoveNext()) Assert.False(routine.Current is IEnumerator wait && wait.MoveNext());
        return table;
    }

    private static TableImportException Fails<T>(string csv) where T : DB_Sheet, new() =>
        Assert.Throws<TableImportException>(() => Import<T>(csv));

    [Fact]
    public void Reward_cells_read_as_lists_and_empty_or_null_as_none()
    {
        using var run = CoreRun.Start();
        // Covers the word null, an empty cell, and a quoted list with a space before its number.
        // The state in the second row is the number 1, which reads as UNLOCKED just as a name
        // would.
        var pets = Import<DB_Pet>("id,name,content,rewardState,reward\n0,a,t,CLAIMED,null\n1,b,t,1,\n2,c,t,LOCKED,\"[Coin,100;Gem, 5]\"\n");
        Assert.Empty(pets.GetModel(0).rewardInfos);
        Assert.Empty(pets.GetModel(1).rewardInfos);
        Assert.Equal(RewardState.UNLOCKED, pets.GetModel(1).rewardState);
        Assert.Equal([new(CurrencyType.Coin, 100), new(CurrencyType.Gem, 5)], pets.GetModel(2).rewardInfos);
    }

    /// <summary>
    /// Rows count from 1 with the titles as row 1, so the second data row is row 3. The cases are
    /// an unknown state name, a trailing semicolon, a repeated id, a missing column (reported at
    /// the first data row), a pair without a number, and an unquoted list that its comma cuts to
    /// "[Coin".
    /// </summary>
    [Theory]
    [InlineData("id,name,content,rewardState,reward\n0,a,t,CLAIMED,null\n1,a,t,Owned,null\n", 3, "rewardState")]
    [InlineData("id,name,content,rewardState,reward\n0,a,t,CLAIMED,\"[Coin,1;]\"\n", 2, "reward")]
    [InlineData("id,name,content,rewardState,reward\n0,a,t,CLAIMED,null\n0,b,t,CLAIMED,null\n", 3, "id")]
    [InlineData("id,name,rewardState,reward\n0,a,CLAIMED,null\n", 2, "content")]
    [InlineData("id,name,content,rewardState,reward\n0,a,t,CLAIMED,\"[Coin;Gem,2]\"\n", 2, "reward")]
    [InlineData("id,name,content,rewardState,reward\n0,a,t,CLAIMED,null\n1,b,t,LOCKED,[Coin,1]\n", 3, "reward")]
    public void A_bad_cell_fails_the_import_naming_its_sheet_row_and_column(string csv, int row, string column)
    {
        using var run = CoreRun.Start();
        var e = Fails<DB_Pet>(csv);
        Assert.Equal(("DB_Pet", row, column), (e.SheetName, e.Row, e.Column));
        Assert.Contains($"row {row}, column '{column}'", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Decor_rows_go_to_their_room_by_type_and_category_steps_keep_sheet_order()
    {
        using var run = CoreRun.Start();
        // Types 0, 1 and 2 choose the room, and keys restart in each: with five groups to a room,
        // id 7 becomes key 2 of the second and id 10 key 0 of the third. The type 3 row lands in
        // no room, and its unreadable price raises no error.
        var decor = Import<DB_Decor>("type,id,name,currency\n0,0,a,\"[Coin,1]\"\n1,7,b,\"[Gem,2;Coin,3]\"\n3,9,c,x\n2,10,d,\"[Coin,4]\"\n");
        Assert.Equal("0|2|0", $"{string.Join(',', decor.room_1.Keys)}|{string.Join(',', decor.room_2.Keys)}|{string.Join(',', decor.room_3.Keys)}");
        Assert.Equal("b", decor.GetModel(2, RoomType.Room_2).name);
        var steps = Import<DB_Achievement>("id,type,name,des,count,count_ui,reward\n0,4,s0,d,1,1,null\n1,0,x,d,2,2,null\n2,4,s1,d,3,3,\"[Gem,1]\"\n");
        // The type 0 row between the two steps is left out, and the step index is the place within
        // the type: step 1 is s1, whose count of 3 becomes max.
        Assert.Equal(["s0", "s1"], steps.achievements[4].Select(s => s.name));
        Assert.Equal(3, steps.GetModel(4, 1).max);
    }

    [Fact]
    public void Stage_cells_take_their_first_pieces_and_too_few_fail()
    {
        using var run = CoreRun.Start();
        const string head = "id,hpPlayer,posPlayer,hpBoss,posBoss,hpEnemies\n";
        // Thirty pieces are two more than the model holds; the first 28 are kept and the spaces
        // around the cell do no harm. With 27 pieces the last field would have no value, so the
        // import fails.
        var pieces = string.Join('_', Enumerable.Range(1, 30));
        var home = Import<DB_MapFindHome>(head + $"0,5,0,8,27, {pieces} \n");
        Assert.Equal((1, 28), (home.GetModel(0).hpEnemies1, home.GetModel(0).hpEnemies28));
        var e = Fails<DB_MapFindHome>(head + "0,5,0,8,27," + string.Join('_', Enumerable.Range(1, 27)) + "\n");
        Assert.Equal((2, "hpEnemies"), (e.Row, e.Column));
    }

    [Fact]
    public void Merge_rows_skip_blank_pieces_and_the_hero_position_marks_its_node_main()
    {
        using var run = CoreRun.Start();
        // The first row cell splits into 1, wall, a blank and 2. The blank is dropped, leaving
        // three nodes, and position 1_0 means column 1 of row 0, so the wall there is turned into
        // the main node. Dropping blanks therefore shifts which node a column number meets.
        var table = Import<DB_MapJoinHero>("id,row_1,row_2,row_3,row_4,row_5,bossHP,pos_current_hero\n0,1_wall_ _2,3,4,5,6, 12 ,1_0\n");
        var level = table.GetModel(0);
        Assert.Equal([(NodeJoinHeroType.none, 1), (NodeJoinHeroType.main, 0), (NodeJoinHeroType.none, 2)],
            level.rows[0].Select(n => (n.nodeJoinHeroType, n.number)));
        Assert.Equal(12, level.bossHP);
    }

    [Fact]
    public void A_sheet_with_only_titles_gives_an_empty_table_and_the_config_routine_changes_nothing()
    {
        using var run = CoreRun.Start();
        var map = Import<DB_LevelMap>("id,type,level_of_type\n");
        // CheckDatabase answers false for a table without rows, though the import itself succeeds.
        Assert.False(map.CheckDatabase());
        var config = new DB_Config { isTest = true };
        var routine = config.PullDatabase();
        // The config routine yields once and ends; isTest was set to true beforehand so that a
        // reset to the default would show.
        Assert.True(routine.MoveNext());
        Assert.False(routine.MoveNext());
        Assert.True(config.isTest);
        Assert.False(config.CheckDatabase());
    }

    [Fact]
    public void The_stored_tables_match_their_worksheets()
    {
        var root = ContentPaths.FindContentRoot();
        using var run = TableImport.StartRun(root);
        var results = TableImport.Run(root, check: true);
        Assert.Equal(15, results.Count);
        // The name stands in both tuples so that a failure shows which table is out of step.
        Assert.All(results, r => Assert.Equal((r.Name, false, (string?)null), (r.Name, r.Changed, r.Error)));
    }

    [Fact]
    public void A_failed_import_leaves_its_stored_asset_and_the_others_are_rebuilt()
    {
        // Works on a copy, since the second run below rewrites tables; the finally block removes
        // it even when an assertion fails.
        var root = Directory.CreateTempSubdirectory("quillmoor-tables").FullName;
        try
        {
            var source = ContentPaths.FindContentRoot();
            foreach (var folder in (string[])["sheets", "tables"])
            {
                Directory.CreateDirectory(Path.Combine(root, folder));
                foreach (var file in Directory.GetFiles(Path.Combine(source, folder)))
                    File.Copy(file, Path.Combine(root, folder, Path.GetFileName(file)));
            }
            // One row breaks a table and the other is valid. The bad hero row follows a title line
            // and 28 heroes, hence row 30 in the message. Appending relies on the copied files
            // ending in a line break, or the new text would join the last row.
            File.AppendAllText(Path.Combine(root, "sheets", "DB_Soldier.csv"), "28,0,lots,1,1,0,None\n");
            File.AppendAllText(Path.Combine(root, "sheets", "DB_Pet.csv"), "3,Cat,Pet/Content_3,LOCKED,\"[Gem,9]\"\n");
            var storedHeroes = File.ReadAllText(Path.Combine(root, "tables", "DB_Soldier.json"));
            using var run = TableImport.StartRun(root);
            // Check mode comes first, while the stored files are still old: it has to report the
            // changed pets and leave the hero file alone.
            var check = TableImport.Run(root, check: true);
            Assert.True(check.Single(r => r.Name == "DB_Pet").Changed);
            Assert.Equal(storedHeroes, File.ReadAllText(Path.Combine(root, "tables", "DB_Soldier.json")));
            var results = TableImport.Run(root, check: false);
            Assert.Equal("DB_Soldier: row 30, column 'priceAllHero': 'lots' is not an integer", results.Single(r => r.Name == "DB_Soldier").Error);
            Assert.Equal(storedHeroes, File.ReadAllText(Path.Combine(root, "tables", "DB_Soldier.json")));
            Assert.Contains("Pet/Content_3", File.ReadAllText(Path.Combine(root, "tables", "DB_Pet.json")), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
