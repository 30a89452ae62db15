/*
 * Drives the cleaning robot round a loop: Wait at home, Idle to pick a table, MoveToTable,
 * CleanTable, then Idle again or MoveToCharge and back to Wait. The machine calls Excute once a
 * frame, which watches charge and table, while a routine started in Enter does the steps that take
 * time. Either may change the state, and Exit stops the routine so that it can't act on a state
 * already left. The instances are shared, so timers, routine handles and the claimed table live on
 * the robot.
 */
namespace Hearthline;

/// <summary>The shared states of the cleaning robot.</summary>
public static class Cleaner_State
{
    private const int NormalLook = 0;
    private const int EmptyLook = 1;

    /// <summary>Half a unit from a spot counts as being at it.</summary>
    private const float NearDistance = 0.5f;

    private const float CupLift = 1f;

    /// <summary>
    /// Zero counts as empty, and so does a missing game manager, for which ChargeLeft reads 0.
    /// </summary>
    private static bool HasCharge => Cleaner.ChargeLeft > 0f;

    /// <summary>A negative charge is an empty one; the states that see it put it back to 0.</summary>
    private static void Drain() => Cleaner.ChargeLeft = 0f;

    private static bool Arrived(Cleaner robot) => WorkerSteps.HasArrived(robot.thisAgent);

    /// <summary>
    /// False for null too, so a robot without a claimed table takes the same path as one whose
    /// table was cleared.
    /// </summary>
    private static bool NeedsCleaning(Table? table) => table is { IsDirty: true, customerSleep: false };

    /// <summary>At home: it glides into its pose, shows an empty battery while there is no charge, and sets out with charge.</summary>
    public sealed class Wait : State<Cleaner>
    {
        public const float initDuration = 0.5f;

        public static Wait instance { get; } = new();

        public override void Enter(Cleaner robot)
        {
            // The timer still holds the value of the last stay at home; without the reset the
            // glide would not be waited for.
            robot.initTimer = 0f;
            // The tween moves the robot from here on, so the agent stays off until Exit turns it
            // on again for the next drive.
            robot.thisAgent.Enabled = false;
            robot.Owner.TweenPosition(robot.cleanerInitPosition, initDuration);
            robot.Owner.TweenEuler(robot.cleanerInitRotation.ToEuler(), initDuration);
            robot.Garbage?.SetActive(false);
            if (!HasCharge)
                robot.ShowLook(EmptyLook);
        }

        public override void Excute(Cleaner robot)
        {
            // Lasts as long as the tweens, so charge is not looked at before the glide is over.
            if (robot.initTimer < initDuration)
            {
                robot.initTimer += Time.Delta;
                return;
            }
            if (HasCharge)
                robot.thisStateMachine.ChangeState(Idle.instance);
            else if (robot.ShownLook == NormalLook)
                robot.ShowLook(EmptyLook);
        }

        public override void Exit(Cleaner robot)
        {
            robot.ShowLook(NormalLook);
            robot.thisAgent.Enabled = true;
        }
    }

    /// <summary>Looks for a dirty table of its zone; with none it goes home.</summary>
    public sealed class Idle : State<Cleaner>
    {
        public const float StartDelay = 0.1f;
        public const float NothingWait = 0.5f;

        public static Idle instance { get; } = new();

        public override void Enter(Cleaner robot) => robot.idle = robot.StartRoutine(Look(robot));

        public override void Excute(Cleaner robot)
        {
            if (HasCharge)
                return;
            Drain();
            // GoHome changes the state, and the Exit this triggers stops the search routines.
            robot.GoHome();
        }

        public override void Exit(Cleaner robot)
        {
            robot.idle?.Stop();
            // Look hands over to TableCheck and ends, so either of the two may be the one running.
            robot.tableCheck?.Stop();
        }

        /// <summary>
        /// Engine.Wait is written out because plain Wait means the state class in here.
        /// </summary>
        private static IEnumerator<Engine.Wait> Look(Cleaner robot)
        {
            yield return Engine.Wait.Seconds(StartDelay);
            yield return Engine.Wait.Until(() => HasCharge);
            // Counts tables the player is cleaning, which FindTable skips, so TableCheck may still
            // come up empty.
            if (robot.HasDirtyTable(unclaimedOnly: false))
            {
                robot.tableCheck = robot.StartRoutine(TableCheck(robot));
                yield break;
            }
            yield return Engine.Wait.Seconds(NothingWait);
            GoHomeOrLookAgain(robot);
        }

        private static void GoHomeOrLookAgain(Cleaner robot)
        {
            // At 0.6 from home it drives back; at 0.5 or less it re-enters Idle, whose Exit and
            // Enter start a fresh search.
            if (Vector3.Distance(robot.Owner.Position, robot.cleanerInitPosition) > NearDistance)
                robot.GoHome();
            else
                robot.thisStateMachine.ChangeState(instance);
        }

        private static IEnumerator<Engine.Wait> TableCheck(Cleaner robot)
        {
            if (FindTable(robot) is not { } table)
            {
                yield return Engine.Wait.Seconds(NothingWait);
                GoHomeOrLookAgain(robot);
                yield break;
            }
            // A sleeper keeps the garbage on the table: wait for it to leave. A table cleared meanwhile is given up.
            yield return Engine.Wait.Until(() => NeedsCleaning(table) || !table.IsDirty);
            if (!table.IsDirty)
            {
                robot.ReleaseTable();
                robot.thisStateMachine.ChangeState(instance);
                yield break;
            }
            // A robot already at the table, say 0.3 away, skips the drive.
            if (Vector3.Distance(robot.Owner.Position, table.Owner.Position) > NearDistance)
            {
                WorkerSteps.EdgeWarp(robot.thisAgent);
                robot.thisAgent.SetDestination(table.Owner.Position);
                robot.thisStateMachine.ChangeState(MoveToTable.instance);
            }
            else
            {
                robot.thisStateMachine.ChangeState(CleanTable.instance);
            }
        }

        /// <summary>The nearest dirty table of the robot's zone that the player is not cleaning; workers' reservations do not count.</summary>
        public static Table? FindTable(Cleaner robot)
        {
            // Gives up a claim still held, such as one kept when the battery ran out on the way.
            robot.ReleaseTable();
            if (Singletons.gameManager?.ZoneTables is not { } tables || robot.ZoneIndex >= tables.Length)
                return null;
            Table? best = null;
            float nearest = float.PositiveInfinity;
            foreach (Table table in tables[robot.ZoneIndex])
            {
                if (!WorkerSteps.IsShown(table) || !NeedsCleaning(table) || table.playerCleanEnter)
                    continue;
                float distance = Vector3.Distance(table.Owner.Position, robot.Owner.Position);
                // Strictly less, so a tie keeps the earlier table: distances 4, 2, 2 pick the
                // second.
                if (distance < nearest)
                {
                    best = table;
                    nearest = distance;
                }
            }
            // The claim is set on both sides; ReleaseTable clears the table's side only while it
            // still names this robot.
            if (best is not null)
            {
                robot.targetTable = best;
                best.cleanerTarget = robot;
            }
            return best;
        }
    }

    /// <summary>Drives to the claimed table; an empty battery turns it home with its claim kept.</summary>
    public sealed class MoveToTable : State<Cleaner>
    {
        public static MoveToTable instance { get; } = new();

        public override void Enter(Cleaner robot) => robot.moveAgent = robot.StartRoutine(Drive(robot));

        public override void Excute(Cleaner robot)
        {
            if (!HasCharge)
            {
                Drain();
                robot.GoHome();
                return;
            }
            // Checked each frame, so the drive ends as soon as the table is cleared or gets a
            // sleeper, not on arrival.
            if (NeedsCleaning(robot.targetTable))
                return;
            robot.ReleaseTable();
            WorkerSteps.EdgeWarp(robot.thisAgent);
            // Stops before looking for work, because GoHome may set a new destination.
            robot.thisAgent.Stop();
            robot.LookForMoreWork(unclaimedOnly: false);
        }

        /// <summary>
        /// Leaves the claim alone, since CleanTable takes its table from targetTable.
        /// </summary>
        public override void Exit(Cleaner robot) => robot.moveAgent?.Stop();

        private static IEnumerator<Engine.Wait> Drive(Cleaner robot)
        {
            yield return Engine.Wait.Until(() => Arrived(robot));
            robot.thisAgent.Stop();
            if (NeedsCleaning(robot.targetTable))
            {
                robot.thisStateMachine.ChangeState(CleanTable.instance);
                yield break;
            }
            robot.ReleaseTable();
            robot.LookForMoreWork(unclaimedOnly: false);
        }
    }

    /// <summary>Draws the table's cups into itself at the hand-over pace and clears the table; a table started is finished.</summary>
    public sealed class CleanTable : State<Cleaner>
    {
        public static CleanTable instance { get; } = new();

        public override void Enter(Cleaner robot) => robot.cleanTable = robot.StartRoutine(Clean(robot));

        /// <summary>
        /// When Clean ran to its end the claim is already gone and the block is skipped; otherwise
        /// the mark and claim are dropped here.
        /// </summary>
        public override void Exit(Cleaner robot)
        {
            if (robot.targetTable is { } table)
            {
                table.workerCleanEnter = false;
                robot.ReleaseTable();
            }
            robot.cleanTable?.Stop();
        }

        private static IEnumerator<Engine.Wait> Clean(Cleaner robot)
        {
            if (robot.targetTable is not { } table || !NeedsCleaning(table) || table.playerCleanEnter)
            {
                // The robot's own claim is still set here, so the table it just turned down does
                // not count as work; Exit frees it afterwards.
                robot.LookForMoreWork(unclaimedOnly: true);
                yield break;
            }
            table.workerCleanEnter = true;
            int cups = table.cupCount;
            // With no cups the loop never runs, so the table has to be cleared here.
            if (cups == 0)
                Finish(robot, table);
            var pace = HandOverPace.For(cups);
            for (int i = 0; i < cups; i++)
            {
                Item cup = Flight.CupAt(table.ItemParent.Position);
                Flight.FlyTo(cup, robot.ItemParent.Position + Vector3.Up * CupLift, cup.GiveBack);
                // The table is cleared as the last cup leaves: of 3 cups, at i = 2. The check is
                // repeated because the table may have changed during the waits.
                if (i == cups - 1 && NeedsCleaning(table))
                    Finish(robot, table);
                yield return Engine.Wait.For(pace.Next());
            }
            yield return Engine.Wait.Seconds(Worker_State.AfterWork);
            table.workerCleanEnter = false;
            // Released before the search, which skips claimed tables, so new garbage on this table
            // counts again.
            robot.ReleaseTable();
            robot.LookForMoreWork(unclaimedOnly: true);
        }

        private static void Finish(Cleaner robot, Table table)
        {
            table.ClearGarbage();
            // Stays visible on further trips until Wait hides it at home.
            robot.Garbage?.SetActive(true);
        }
    }

    /// <summary>Drives home; with charge and a dirty table on the way it turns back to work.</summary>
    public sealed class MoveToCharge : State<Cleaner>
    {
        public static MoveToCharge instance { get; } = new();

        /// <summary>
        /// Only waits for arrival: GoHome must have set the destination before entering. The
        /// moveAgent handle is shared with MoveToTable, whose Exit has run by then.
        /// </summary>
        public override void Enter(Cleaner robot) => robot.moveAgent = robot.StartRoutine(Drive(robot));

        public override void Excute(Cleaner robot)
        {
            // Without charge it keeps driving home even past dirty tables.
            if (!HasCharge || !robot.HasDirtyTable(unclaimedOnly: false))
                return;
            robot.thisAgent.Stop();
            robot.thisStateMachine.ChangeState(Idle.instance);
        }

        public override void Exit(Cleaner robot) => robot.moveAgent?.Stop();

        private static IEnumerator<Engine.Wait> Drive(Cleaner robot)
        {
            yield return Engine.Wait.Until(() => Arrived(robot));
            robot.thisAgent.Stop();
            robot.thisStateMachine.ChangeState(Wait.instance);
        }
    }
}
