/*
 * Checks that nodes carrying TestObj or TestBtn, and the GameUI/Developer node, are gone after one
 * step, even with showTestBtn set and SwitchTestBtnShow called.
 */
namespace Brelvanto.Tests;

public sealed class DeveloperObjectTests : BoardTest
{
    [Fact]
    public void Developer_objects_are_gone_before_a_player_can_see_them()
    {
        Start("12", "111 222");
        Node[] marked = [new Node("Object").Add(new TestObj()).Node, new Node("Button").Add(new TestBtn()).Node];
        Home.showTestBtn = true;

        Run.Step();
        GameManager.SwitchTestBtnShow();

        Assert.DoesNotContain(marked, node => node.Exists());
        Assert.Null(World.Find("GameUI/Developer"));
    }
}
