namespace Quellmark.Tests;

public class ItemRollTests
{
    /// <summary>
    /// Items come in crowds and most of the older ones end in one frame, some to be put by and used again as new ones. The
    /// battle's roll of items holds those left in the order they were made, and a walk of it sees no hole.
    /// </summary>
    [Fact]
    public void ItemsThatEndByTheDozenLeaveTheRestOldestFirst()
    {
        using var battle = TestBattle.Start(20).Disarmed();
        Template[] kinds = [Quellmark.Game.Scenes.KodrikC2Items.Shuriken, Quellmark.Game.Scenes.MorrakC2Items.HandGrenade];
        List<Item> expected = [.. Item.all_items];
        for (int round = 0; round < 6; round++)
        {
            for (int i = 0; i < 40; i++)
                expected.Add(Item.Make<Item>(kinds[i % 2], new(0, 30)));
            foreach (Item gone in expected.Where((_, place) => place % 5 != 0).Take(35).ToArray())
            {
                gone.SceneObject.Remove();
                expected.Remove(gone);
            }
            battle.Step();
            Assert.Equal(expected, Item.all_items);
            Assert.Equal(expected.Count, Item.all_items.Count);
        }
    }
}
