/*
 * Runs ContentChecks.Run against the tables the game ships and then against a deliberately damaged
 * copy of them. The first test expects an empty problem list and prints whatever it finds. The
 * second breaks several tables through ResourceCopy and looks for a message about each planted
 * fault in the result of a single run. The tables refer to each other by id and key, so changing
 * the rows of one can add or remove problems in another.
 */
using Hearthline.Playtest;

namespace Hearthline.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_problems() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            var problems = ContentChecks.Run();
            Assert.True(problems.Count == 0, string.Join('\n', problems));
        });

    [Fact]
    public void Every_problem_is_reported_in_one_run() =>
        Isolated.Run(() =>
        {
            using var resources = new ResourceCopy();
            File.Delete(resources.PathOf("StarExpData_1"));
            resources.Write(
                "Locale_1",
                """[{"key":""}, {"key":"A"}, {"key":"B","en":"b"}, {"key":"B","en":"{0} left","de":"übrig","dee":""}, {"key":"C","en":"<link=EULA>Terms</link>","de":"<link=AGB>AGB</link> \udbff\udffd"}, {"key":"LANGUAGE_de","en":"Deutsch","de":"Deutsch","fr":"Allemand"}]"""
            );
            resources.Write("Skin_1", """[{"id":0}, {"id":1,"vip":0,"cost_stage":4}, {"skin_id":1}]""");
            // Only stages 0 and 1 remain, so the skin's cost_stage 4 and star level 3001, which
            // counts as stage 3, find no row.
            resources.Write(
                "StageData_1",
                """[{"id":0}, {"id":1,"stage_id":0,"money_unit":1,"offline_reward_plus_key":"Stage_1_Offline"}]"""
            );
            resources.Write("StageObjectData_1", """[{"key":""}, {"key":"Oven","cost_group_id":-7}]""");
            // Row 1001 repeats the exp 9 of row 1000, and an equal value counts as not rising. It
            // also fills reward slot 2 while slot 1 is unset.
            resources.Write(
                "StarLevelData_1",
                """[{"id":0}, {"id":1000,"exp":9}, {"id":1001,"level":1,"exp":9,"reward_type_2":3}, {"id":3001,"exp":1}]"""
            );

            var problems = ContentChecks.Run();

            string[] expected =
            [
                "text/statics/StarExpData_1.json: is missing",
                "Locale A: the English text is blank",
                "Locale B: the key is used twice",
                "Locale B: the German text has other placeholders",
                "Locale B: there is no column \"dee\"",
                "Locale C: the German text has other tags",
                "Locale C: no font draws U+10FFFD",
                "Locale LANGUAGE_de: a language's name must be its own in every column",
                "Skin 1: vip cannot hold 0",
                "Skin 1: its cost_stage has no row in StageData",
                "StageData 1: offline_reward_plus_key is not in StageObjectData",
                "StarLevelData 3001: its stage has no row in StageData",
                "Skin: this row has no usable id",
                "StageObjectData Oven: its cost group has no rows",
                "StarLevelData 1001: exp must rise",
                "StarLevelData 1001: fill the slots from 1",
                "StarLevelData of stage 0: no level opens the map",
            ];
            // Compares only the beginnings of messages, in any order, so further problems that the
            // damage causes do not fail the test.
            Assert.All(
                expected,
                start => Assert.Contains(problems, problem => problem.StartsWith(start, StringComparison.Ordinal))
            );
            resources.Game.TakeErrors();
        });
}
