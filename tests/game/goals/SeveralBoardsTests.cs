using static Wobblix.Tests.GoalPlay;

namespace Wobblix.Tests;

public sealed class SeveralBoardsTests
{
    private static TestLevel ThreeBoards() => new TestLevel(Rows("# . . . . .", RedLine))
        .Then(Rows("I . . . . .", RedLine))
        .Then(Rows("# . . . . .", RedLine))
        .With("score", NoScoreGoal);

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void TheBoardsArePlayedInTurnOnOneLimit(string isVertical)
    {
        Rig rig = Open(ThreeBoards().With("moves", 3).With("isvertical", isVertical));
        string[] counters = ["2 1", "1 1", "1"];
        for (int board = 0; board < 3; board++)
        {
            rig.WaitUntil(() => MultiGameManager.ActiveBoard == board);
            rig.AwaitTurn();
            Assert.Equal(MultiGameManager.mee.GmWConditionsList[board], WinningConditions.obj);
            Assert.Equal(Vector2.Zero, Vector2.Round(rig.ScreenPoint(MtkUtils.gm.Owner.Position)));
            Assert.Equal(($"{3 - board}", counters[board]), (Shown("LimitLeft"), string.Join(' ', GoalCounters())));
            Assert.False(Screen.Whole.Contains(rig.ScreenPoint(PerabolicPath.ParkingPlace)));
            rig.MakeRedLine();
        }

        Assert.True(rig.EndsInAWin());
    }

    [Fact]
    public void AContinueActsOnTheBoardBeingPlayed()
    {
        Rig rig = Open(ThreeBoards().With("moves", 1), coins: 25);
        rig.MakeRedLine();
        rig.Click("keepmoving", within: 20);
        rig.Wait(0.5f);
        rig.AwaitTurn().MakeRedLine();
        rig.WaitUntil(() => MultiGameManager.ActiveBoard == 2);
        Assert.Equal("4", Shown("LimitLeft"));
    }

    [Fact]
    public void APaidSkipOnTheFirstBoardWinsTheLevel()
    {
        Rig rig = Open(ThreeBoards().With("timebase", 2), coins: 300);
        rig.Click("SkipTimeLevel", within: 20);
        rig.Click("Skip_Level_Yes");

        Assert.True(rig.EndsInAWin());
        Assert.Equal((0, 0), (MultiGameManager.ActiveBoard, StoreManager.SHOWCOINS()));
    }
}
