/*
 * Checks that automatic play of a level ends with the right outcome, repeats for a seed and
 * refuses bad level documents. Most tests write a document of generated levels to a temporary file
 * and pass its path to LevelPlayer with a level number and a seed. Without a path, an attempt
 * plays the built-in levels.
 */
namespace Wobblix.Tests;

public sealed class LevelPlayerTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file at once. Each test case has its own instance and so its own
    /// file, which Dispose deletes.
    /// </summary>
    private readonly string document = Path.GetTempFileName();

    /// <summary>
    /// The attribute changes level 2, the one that is played. In the last case the attribute is
    /// good and the 2 by 2 board is what makes the level unreadable.
    /// </summary>
    [Theory]
    [InlineData("score", "300", Outcome.Won)]
    [InlineData("moves", "2", Outcome.Lost)]
    [InlineData("timebase", "10", Outcome.Lost)]
    [InlineData("activeObj", "9", Outcome.Unreadable)]
    [InlineData("score", "300", Outcome.Unreadable, 2)]
    public void The_bot_tells_how_an_attempt_ended(string attribute, string value, Outcome outcome, int size = 7)
    {
        // Level 1 opens, or the document would be refused.
        var plain = new TestLevel(TestLevel.Plain(7, 7));
        File.WriteAllText(document, TestLevel.Document(plain, new TestLevel(TestLevel.Plain(size, size)).With(attribute, value)));

        AttemptResult result = LevelPlayer.Play(new Attempt(2, Seed: 3, document));

        Assert.Equal((outcome, outcome == Outcome.Won), (result.Outcome, result.Stars > 0));
    }

    /// <summary>
    /// Null stands for a document whose first level is broken and whose second is playable. The
    /// others are XML without any levels, and text that is not XML.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<choco><totallevels count=\"2\"/></choco>")]
    [InlineData("<choco><totallevels count=\"0\"/></choco>")]
    [InlineData("no levels at all")]
    public void A_document_that_the_game_would_set_aside_is_refused_by_name(string? text)
    {
        // Level 2 alone would open, and would be won, so figures for it could only come from the built-in levels.
        TestLevel Playable() => new TestLevel(TestLevel.Plain(7, 7)).With("score", "300");
        File.WriteAllText(document, text ?? TestLevel.Document(Playable().With("activeObj", "9"), Playable()));

        // Counting and playing must both refuse, or a caller could count the levels of one
        // document and play those of another.
        var counting = Assert.Throws<LevelFormatException>(() => LevelPlayer.CountLevels(document));
        var playing = Assert.Throws<LevelFormatException>(() => LevelPlayer.Play(new Attempt(2, Seed: 3, document)));

        Assert.All([counting.Message, playing.Message], message => Assert.Contains($"'{document}'", message));
    }

    [Fact]
    public void A_document_that_opens_level_1_is_counted_as_written()
    {
        File.WriteAllText(document, TestLevel.Document([.. Enumerable.Repeat(new TestLevel(TestLevel.Plain(7, 7)), 3)]));

        Assert.Equal(3, LevelPlayer.CountLevels(document));
    }

    [Theory]
    [InlineData("moves")]
    [InlineData("timebase")]
    public void A_level_won_with_endless_leftovers_still_reaches_its_result(string limit)
    {
        // A goal of 10 is reached almost at once, which leaves a vast number of moves or seconds.
        // Play has to return without working through them one by one.
        TestLevel level = new TestLevel(TestLevel.Plain(7, 7)).With("score", 10).With(limit, int.MaxValue);
        File.WriteAllText(document, TestLevel.Document(level));

        Assert.Equal(Outcome.Won, LevelPlayer.Play(new Attempt(1, Seed: 1, document)).Outcome);
    }

    [Fact]
    public void The_treasure_lesson_can_be_dismissed_on_a_level_with_several_boards()
    {
        const int treasureLesson = 14;
        string[] rows = [". . . . .", ". . r . .", "r r . . ."];
        TestLevel level = new TestLevel(rows).Then(rows).Then(rows).With("moves", 1).With("isvertical", "true");
        // The lesson belongs to level 14, so the document needs that many levels.
        File.WriteAllText(document, TestLevel.Document([.. Enumerable.Repeat(level, treasureLesson)]));

        // Reaching Lost shows that the bot got past the lesson and used up its single move.
        Assert.Equal(Outcome.Lost, LevelPlayer.Play(new Attempt(treasureLesson, Seed: 1, document)).Outcome);
    }

    [Fact]
    public void The_bot_notices_a_board_that_stops_answering()
    {
        Rig rig = new Rig().WithLevels(TestLevel.Document(new TestLevel(TestLevel.Plain(7, 7)))).LaunchIntoLevel();
        // The level is open but takes no more moves, so the bot has to give up by itself instead
        // of trying for ever.
        rig.Driver.canMove = false;

        Assert.Equal(Outcome.Stuck, new Bot(rig).PlayToResult());
    }

    [Fact]
    public void A_seed_repeats_its_run_whatever_was_played_in_between()
    {
        AttemptResult first = LevelPlayer.Play(new Attempt(30, Seed: 7));
        AttemptResult other = LevelPlayer.Play(new Attempt(30, Seed: 8));
        // Another seed and a monkey run would disturb any random state or saved progress that
        // attempts shared.
        new Monkey(2).Play(minutes: 2);

        Assert.Equal(first, LevelPlayer.Play(new Attempt(30, Seed: 7)));
        // Shows that the seed matters; otherwise the equality above would prove nothing.
        Assert.NotEqual(first.Score, other.Score);
    }

    public void Dispose() => File.Delete(document);
}
