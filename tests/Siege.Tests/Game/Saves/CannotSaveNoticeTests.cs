/*
 * Makes saving fail by putting a plain file where the data folder belongs, then checks the notice
 * the player sees. One test works on the menu and lets a later save succeed, which clears the
 * notice; the other breaks the folder between a win and the press of Next and looks at the results
 * panel.
 */
using Siege.Game.LevelInterface;
using Siege.Game.Saves;
using Siege.Game.Ui;
using Siege.Tests.Game.LevelInterface;
using Siege.Tests.Game.Menu;
using Xunit;

namespace Siege.Tests.Game.Saves;

/// <summary>A save that cannot reach the disk is told to the player on the menu and the results, until one does.</summary>
public sealed class CannotSaveNoticeTests
{
    [Fact]
    public void The_menu_says_progress_cannot_be_saved_until_a_save_succeeds_again()
    {
        var root = Directory.CreateTempSubdirectory("siege-cannot-save-").FullName;
        var data = Path.Combine(root, "data");
        try
        {
            File.WriteAllText(data, "a file where the data folder should be");
            using var world = new MenuWorld(dataFolder: data);
            var notice = world.View.CannotSave;

            DataSaver<DataSaveMain>.Instance.SaveData();

            Assert.True(notice.SceneObject.ActiveInHierarchy);
            Assert.Equal($"Progress cannot be saved: {data}: a file stands where a folder should be", notice.Message);

            // The path must be a folder again before the second save, as its success is what hides
            // the notice and empties its message.
            File.Delete(data);
            Directory.CreateDirectory(data);
            DataSaver<DataSaveMain>.Instance.SaveData();

            Assert.False(notice.SceneObject.ActiveInHierarchy);
            Assert.Equal("", notice.Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_win_whose_records_cannot_be_written_shows_the_notice_on_the_results()
    {
        using var world = new InLevelUiWorld([1, 1]);
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        // The search includes inactive objects because the notice is still hidden at this point.
        var notice = controller.MenuUIWinner.PanelWinner.GetComponentInChildren<CannotSaveNotice>(includeInactive: true)!;
        // The folder is replaced only after the enemy is killed, so the level itself runs with
        // working storage.
        Directory.Delete(world.DataFolder, recursive: true);
        File.WriteAllText(world.DataFolder, "");
        try
        {
            world.Click(controller.MenuUIPanelButtons.ButtonNext);
            world.Seconds(1f);

            Assert.True(controller.MenuUIWinner.IsShown);
            Assert.True(notice.SceneObject.ActiveInHierarchy);
            Assert.StartsWith($"Progress cannot be saved: {world.DataFolder}: ", notice.Message);
        }
        finally
        {
            // This runs before the world is disposed, so the disposal finds a folder at its path
            // again.
            File.Delete(world.DataFolder);
            Directory.CreateDirectory(world.DataFolder);
        }
    }
}
