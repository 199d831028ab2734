/*
 * Plays the tutorial in a running game and checks that the advice, markers and step card on the
 * screen lead the player to its end. Most of the longer tests go through Pupil, which follows the
 * coach's current advice either one piece at a time or up to a given step; others write the step
 * directly to reach a situation quickly. After an action the tests let frames or seconds pass
 * before they read the advice, since it is brought up to date as the game runs. Managers are
 * reached through their Instance properties and must be fetched again after a reload.
 */
using System.Drawing;
using LarderLane.Content;
using LarderLane.Content.Data;
using LarderLane.Content.Scenes;
using LarderLane.Game;
using LarderLane.Game.Floor.Boxes;
using LarderLane.Game.Floor.Displays;
using LarderLane.Game.Floor.Placing;
using LarderLane.Game.Floor.Player;
using LarderLane.Game.People.Checkouts;
using LarderLane.Game.People.Customers;
using LarderLane.Game.Shell.Hud;
using LarderLane.Game.Shell.Lighting;
using LarderLane.Game.State.Days;
using LarderLane.Game.State.Prices;
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest;
using LarderLane.Playtest.Playing;
using LarderLane.Playtest.Tutorial;
using LarderLane.Tests.Game.State.Objectives;

namespace LarderLane.Tests.Game.State.Tutorial;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory case, so each gets its own game,
    /// started before the test body and ended by Dispose.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Start(new GameSetup { Seed = 3, FirstScene = SceneNames.MainScene });

    /// <summary>
    /// Runs from 0 to StepCount - 1; StepCount itself is the finished state and has no step to
    /// reload at.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, OnboardingManager.StepCount)];

    /// <summary>
    /// Built on first use and then kept, so the same pupil goes on after a reload.
    /// </summary>
    private Pupil Pupil => field ??= new(m_Game);

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [Trait("Speed", "Slow")]
    [MemberData(nameof(Steps))]
    public void A_game_reloaded_at_any_step_can_be_finished_by_following_the_screen(int step)
    {
        Pupil.LearnUpTo(step);
        m_Game.SaveAndReload();

        // The arms are tried from the top. CollectChange misses the first two and is capped at
        // WaitForCustomer, TakeCreditCard goes back to WaitForSecondCustomer, and a step after
        // ApproveCheckout up to WaitForSecondCustomer stays where it was.
        int resumed = step switch
        {
            > OnboardingManager.WaitForSecondCustomer => OnboardingManager.WaitForSecondCustomer,
            > OnboardingManager.ApproveCheckout => step,
            _ => Math.Min(step, OnboardingManager.WaitForCustomer),
        };
        Assert.Equal(resumed, OnboardingManager.Instance.Step);
        Pupil.LearnUpTo(OnboardingManager.StepCount);
        // Single also fails when no counter or more than one is on the screen, so this checks that
        // exactly one objective counter has come up after the last step.
        Assert.EndsWith("/25", TestScreen.Read(ObjectiveTests.Counters).Single());
    }

    /// <summary>Closes the welcome, sets the step and stands the player where the counter is worked.</summary>
    private (OnboardingManager Tutorial, Checkout Counter) AtTheCounter(int step)
    {
        var (tutorial, counter) = (OnboardingManager.Instance, CheckoutManager.Instance.Pieces[0]);
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);
        // Writing the step skips the play before it, so tests that use this helper depend on the
        // step alone and not on a customer having arrived.
        tutorial.Step = step;
        m_Game.Player.WalkTo(counter.m_CheckoutPosition.Position);
        return (tutorial, counter);
    }

    // The counter is barred until the first customer stands at it: a click there would do nothing, so none is offered.
    [Fact]
    public void The_counter_offers_its_use_only_once_the_tutorial_sends_the_player_to_it()
    {
        var (tutorial, counter) = AtTheCounter(OnboardingManager.WaitForCustomer);
        m_Game.Player.LookAt(counter.m_ChangeManager.Node);
        Assert.Equal((false, false), Offered());

        // The customer reaches the counter while the player looks at it.
        tutorial.Step = OnboardingManager.InteractCheckout;
        // The player has not moved, so the change in what is offered comes from the step alone,
        // once the frames have let it take effect.
        m_Game.Frames(2);
        Assert.Equal((true, true), Offered());
        m_Game.Player.Press(ControlNames.Use);
        Assert.True(counter.InInteraction);

        static (bool, bool) Offered() =>
            (ScriptedPlayer.IsOffered(ControlNames.Use), ScriptedPlayer.IsOffered(ControlNames.Place));
    }

    // A counter's screens are read by the player who works it; from anywhere else the cards over them stay clear.
    [Fact]
    public void Only_the_counter_that_the_player_works_shows_figures_to_keep_clear_of()
    {
        var counter = AtTheCounter(OnboardingManager.InteractCheckout).Counter;
        m_Game.Player.LookAt(counter.m_RegisterScreen.Node);
        m_Game.Frames(2);
        // Looking at the register's screen is not enough: the counter's figures count only after
        // Use has put the player to work at it.
        Assert.False(CheckoutManager.Instance.ShowsFigures);

        m_Game.Player.Press(ControlNames.Use);
        m_Game.Frames(2);
        Assert.True(CheckoutManager.Instance.ShowsFigures);
    }

    // The drawer's labels fill the view around each piece, so the pin finds the nearest room off them, as they are
    // seen at a slant, and never gives way to an arrow at the screen's edge while the piece is in view.
    [Fact]
    public void Each_piece_of_change_is_pinned_in_view_off_the_drawer_labels()
    {
        var (marker, counters) = (Coach.Instance.m_Marker, CheckoutManager.Instance);
        Pupil.LearnUpTo(OnboardingManager.CollectChange);
        // Counts the checks made, so the test cannot pass by reaching the end without once being
        // told to give change.
        int pinned = 0;
        m_Game.Until(() =>
        {
            m_Game.Frames(2);
            if (Coach.Instance.Advice is { Text.TableEntry: "giveChange" } advice)
            {
                var target = Stage.Current.View.ToPixel(advice.Point!.Value, m_Game.Runtime.Platform.WindowSize);
                // Window points zero and one are opposite corners of the pin, which together give
                // the area it covers.
                var (min, max) = (marker.m_Pin.WindowPoint(Vector2.Zero), marker.m_Pin.WindowPoint(Vector2.One));
                Assert.True(marker.m_Pin.Visible, $"The piece at {target} has an arrow at the edge in place of a pin");
                Assert.False(counters.ShowsFiguresWithin(min, max));
                pinned++;
            }
            // The advice is taken after the checks, because taking it moves the play on and the
            // pin with it.
            Pupil.TakeOneAdvice();
            return OnboardingManager.Instance.Step > OnboardingManager.ApproveCheckout;
        }, seconds: 60);
        Assert.True(pinned > 0);
    }

    [Fact]
    public void The_marker_leads_to_the_bin_through_the_door_and_not_through_the_wall()
    {
        Pupil.LearnUpTo(OnboardingManager.TrashBin);
        // The step can ask for other things before the box is carried to the bin, so advice is
        // followed until the bin itself is named.
        while (Coach.Instance.Advice?.Text.TableEntry != "binBox")
        {
            Pupil.TakeOneAdvice();
            m_Game.Seconds(1);
        }

        // From inside the store the advice points at the door, although its text already names the
        // bin.
        Assert.Equal(StorePlan.Door, Coach.Instance.Advice.Point!.Value.Flat());

        // The store lies on the positive side of Z, so one unit less puts the player just outside
        // the door, where the advice must change to the bin itself.
        m_Game.Player.WalkTo(StorePlan.Door - Vector3.UnitZ);
        m_Game.Seconds(0.5f);
        Assert.True(Vector3.Distance(StorePlan.Bin.Position, Coach.Instance.Advice.Point.Value) < 1);
    }

    [Fact]
    public void A_day_that_ends_before_the_card_lesson_leaves_nobody_behind_and_the_next_one_goes_on()
    {
        Pupil.LearnUpTo(OnboardingManager.CompleteScanning);
        // The clock is moved on to the end of the day while the second customer is being served.
        // Cancel has to come first, as it takes the player away from the counter before the day is
        // finished.
        DayCycleManager.Instance.CurrentTime = 13 * 3600;
        m_Game.Player.Press(ControlNames.Cancel).Press(ControlNames.FinishDay).StartNextDay();

        Assert.DoesNotContain(m_Game.Root.GetAll<Customer>(), customer => customer.IsRunning);
        Assert.True(OnboardingManager.Instance.m_ExpensesScreen.Show);
        Pupil.LearnUpTo(OnboardingManager.StepCount);
        // The lessons left over from the day before are finished on the new day, and its clock
        // must be running by then.
        Assert.True(DayCycleManager.Instance.CurrentTime > 0);
    }

    /// <summary>Closes the welcome and boxes up every shelf in the store, then sells each box or sets it
    /// down.</summary>
    private void BoxUpBothShelves(bool sell)
    {
        m_Game.Player.Click(OnboardingManager.Instance.m_WelcomeScreen.m_CloseButton);
        // Boxing up a shelf takes it out of Pieces, so the loop goes over a copy of the list.
        foreach (var shelf in DisplayManager.Instance.Pieces.ToList())
        {
            // The player stands two units in front of the shelf and looks one unit above its base.
            // Place picks the shelf up and Close then packs it into a box, which the player is
            // left carrying.
            m_Game.Player.WalkTo(shelf.Node.ToWorld(new(0, 0, 2))).LookAt(shelf.Node.ToWorld(Vector3.UnitY))
                .Press(ControlNames.Place).Press(ControlNames.Close);
            // Either way the hands are free again for the next shelf. Selling needs the button
            // held, here for two seconds.
            if (sell)
                m_Game.HoldFor(ControlNames.Sell, 2);
            else
                m_Game.Player.PutDown((Parcel)ScriptedPlayer.Carried!, m_Game.Player.Position + Vector3.UnitX);
        }
    }

    [Theory]
    [InlineData(false, "fetchDisplay", "openDisplay")]
    [InlineData(true, "buyDisplay", "openFurniture")]
    public void A_store_left_without_shelves_keeps_its_stock_for_a_shelf_from_a_box_or_the_market(
        bool sold, string unburdened, string then)
    {
        var tutorial = OnboardingManager.Instance;
        BoxUpBothShelves(sell: sold);
        (tutorial.Step, tutorial.m_StepIndicators[0].Active) = (OnboardingManager.PlaceProducts, false);
        // The step was written directly and the first step's indicator switched off by hand, so
        // this call enters PlaceProducts in the way a loaded game does.
        tutorial.NextStep(0, fromLoad: true);

        var box = m_Game.PickUp(Staging.Box(Catalogue.Tutorial.FirstProduct.ID));
        m_Game.Seconds(1);
        // The box of stock cannot be unpacked without a shelf, and fetching or buying one needs
        // free hands, so putting it down comes first.
        Assert.Equal("putDown", Coach.Instance.Advice?.Text.TableEntry);
        m_Game.Player.PutDown(box, m_Game.Player.Position + Vector3.UnitX);
        m_Game.Seconds(1);
        Assert.Equal(unburdened, Coach.Instance.Advice?.Text.TableEntry);

        Pupil.TakeOneAdvice();
        m_Game.Seconds(1);
        // With the shelves boxed the advice runs putDown, fetchDisplay, openDisplay; with them
        // sold it runs putDown, buyDisplay, openFurniture.
        Assert.Equal(then, Coach.Instance.Advice?.Text.TableEntry);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_left_without_shelves_at_the_first_step_is_led_to_a_shelf_and_through_every_step(bool sold)
    {
        var tutorial = OnboardingManager.Instance;
        BoxUpBothShelves(sell: sold);
        Assert.Empty(DisplayManager.Instance.Pieces);

        // The limit is 300 seconds of game time, so advice that leads nowhere ends in the message
        // below, which names the step, and not in an endless loop.
        for (float end = Time.Now + 300; !tutorial.Completed && Time.Now < end;)
            Pupil.TakeOneAdvice();

        Assert.True(tutorial.Completed, $"Stuck at step {tutorial.Step}: {Coach.Instance.Advice}");
        // One shelf is enough to finish, so exactly one must stand at the end, and a positive Z
        // places it inside the store.
        Assert.True(Assert.Single(DisplayManager.Instance.Pieces).Node.Position.Z > 0);
    }

    // A reload repeats a lesson at the counter from its customer, so its count may go back, but never skips ahead.
    [Theory]
    [InlineData(-1)]
    [InlineData(OnboardingManager.WaitForCustomer)]
    [InlineData(OnboardingManager.TakePayment)]
    public void The_card_counts_the_steps_it_shows_to_the_end_without_gaps(int reloadAt)
    {
        var tutorial = OnboardingManager.Instance;
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);
        List<string> captions = [];
        // Captions are gathered at the end of each frame because one piece of advice can take many
        // frames and the card may change among them. A caption equal to the last one is dropped,
        // which leaves one entry for each change.
        m_Game.FrameEnded += () =>
        {
            if (Coach.Instance.m_Captions.FirstOrDefault(each => each.IsShowing)?.PlainValue is { } caption
                && caption != captions.LastOrDefault())
            {
                captions.Add(caption);
            }
        };
        m_Game.Until(() =>
        {
            // The store is opened before its step, which then never shows.
            if (tutorial.Step == OnboardingManager.SetPrice && !StoreStatus.Instance.IsOpen)
                StoreStatus.Instance.IsOpen = true;
            // A reloadAt of -1 matches no step, so that case plays through without a reload.
            // Waiting for advice makes sure the step has come up on the screen before the game is
            // saved.
            if (tutorial.Step == reloadAt && Coach.Instance.Advice is not null)
            {
                (reloadAt, tutorial) = (-1, null!);
                // Since reloadAt is already back at -1, the reload happens once even when it
                // returns to an earlier step. The manager is fetched again afterwards, because the
                // one held before belongs to the game that was left.
                m_Game.SaveAndReload();
                tutorial = OnboardingManager.Instance;
            }
            Pupil.TakeOneAdvice();
            return tutorial.Completed;
        }, seconds: 120);

        // A step passed unseen leaves the total one shorter.
        var counts = captions.Select(each => each.Split(' '))
            .Select(words => (int.Parse(words[1]), int.Parse(words[3]))).ToList();
        Assert.Equal(1, counts[0].Item1);
        // From "Step 8 of 17" the next card may be "Step 9 of 17", or "Step 9 of 16" when a step
        // passed unseen between them. A jump to 10 fails, while a lower number is allowed for a
        // reload.
        Assert.All(counts.Zip(counts.Skip(1)), pair =>
        {
            Assert.InRange(pair.Second.Item1, 1, pair.First.Item1 + 1);
            Assert.InRange(pair.Second.Item2, pair.First.Item2 - 1, pair.First.Item2);
        });
        // Besides the opening, the wait for the second customer passes unseen: one queues behind the first.
        Assert.Equal("Step 16 of 16", captions[^1]);
    }

    // One who queues behind the first customer steps up to the belt before the wait for them could be read.
    [Fact]
    public void A_customer_already_queued_passes_the_wait_for_them_unseen_and_the_count_runs_on()
    {
        var (tutorial, counter) = (OnboardingManager.Instance, CheckoutManager.Instance.Pieces[0]);
        Pupil.LearnUpTo(OnboardingManager.ApproveCheckout);
        // The second customer must be in the queue before the first sale is approved, or the wait
        // would have time to show.
        m_Game.Until(() => counter.Customers.Count > 1, seconds: 120);
        var wait = tutorial.m_StepIndicators[OnboardingManager.WaitForSecondCustomer];
        (List<string> captions, bool waited) = ([], false);
        m_Game.FrameEnded += () =>
        {
            // The indicator is looked at on each frame and the result kept, as a check made only
            // at the end would miss a wait that had come and gone.
            waited |= wait.Active;
            if (Coach.Instance.m_Captions.FirstOrDefault(each => each.IsShowing)?.PlainValue is { } caption
                && caption != captions.LastOrDefault())
            {
                captions.Add(caption);
            }
        };
        m_Game.Until(() =>
        {
            Pupil.TakeOneAdvice();
            return tutorial.Step > OnboardingManager.CompleteScanning;
        }, seconds: 60);

        Assert.False(waited);
        var numbers = captions.Select(each => int.Parse(each.Split(' ')[1])).ToList();
        // Exactly three captions must follow one another, such as 12, 13, 14. If the unseen wait
        // were still counted, the numbers would jump from 12 to 14.
        Assert.Equal([.. Enumerable.Range(numbers[0], 3)], numbers);
    }

    [Fact]
    public void The_price_window_at_a_later_step_asks_for_a_price_before_it_is_closed()
    {
        Pupil.LearnUpTo(OnboardingManager.OpenStore);
        // The price window can still be open from the step before, so advice is followed until it
        // closes and the test can open it afresh.
        m_Game.Until(() =>
        {
            Pupil.TakeOneAdvice();
            return !SettingPriceCanvas.Instance.m_Menu.Visible;
        }, seconds: 20);
        var first = Catalogue.Tutorial.FirstProduct;
        // The other product shares the first one's display type so that it suits the same kind of
        // slot. It has a cost but no price from the player yet, which is what makes the window ask
        // for one.
        var other = IDManager.Instance.Products.First(each => each.ID != first.ID
            && each.ProductDisplayType == first.ProductDisplayType && PriceManager.Instance.CurrentCost(each.ID) > 0
            && PriceManager.Instance.GetPriceSetByPlayer(each.ID) is null);
        var slot = DisplayManager.Instance.Pieces.SelectMany(each => each.m_Slots).First(each => !each.HasProduct);
        slot.Stock(other.ID, 2);

        m_Game.Player.Reach(slot.PriceTagTransform).Press(ControlNames.Use);
        m_Game.Seconds(1);
        var window = SettingPriceCanvas.Instance;
        Assert.Equal((other.ID, "typePrice"), (window.ProductID, Coach.Instance.Advice?.Text.TableEntry));
        Pupil.TakeOneAdvice();
        m_Game.Seconds(1);
        // The product was picked for having no price, so a price here can only come from the
        // advice just taken.
        Assert.NotNull(PriceManager.Instance.GetPriceSetByPlayer(other.ID));
        Assert.Equal("closePrice", Coach.Instance.Advice?.Text.TableEntry);
    }

    /// <summary>Closes the welcome and finishes the steps, which leaves the tips that come at dusk.</summary>
    private OnboardingManager PastTheSteps()
    {
        // StepCount is the finished state. Writing it does not put away the first step's
        // indicator, so that is switched off as well.
        var tutorial = OnboardingManager.Instance;
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);
        (tutorial.Step, tutorial.m_StepIndicators[0].Active) = (OnboardingManager.StepCount, false);
        return tutorial;
    }

    [Fact]
    public void The_dusk_tip_asks_first_for_free_hands()
    {
        var tutorial = PastTheSteps();
        var box = m_Game.PickUp(Staging.Box(Catalogue.Tutorial.FirstProduct.ID));
        // The tip is raised directly, so the test need not run the clock on to the evening.
        tutorial.ShowLightsTutorial(true);
        m_Game.Seconds(1);
        Assert.Equal("putDown", Coach.Instance.Advice?.Text.TableEntry);

        m_Game.Player.PutDown(box, m_Game.Player.Position + Vector3.UnitX);
        m_Game.Seconds(1);
        Assert.Equal("switchOn", Coach.Instance.Advice?.Text.TableEntry);
    }

    [Fact]
    public void A_box_being_put_down_is_clicked_down_only_where_it_shows_green()
    {
        var tutorial = PastTheSteps();
        m_Game.Player.WalkTo(new(0.5f, 0, 1.5f));
        m_Game.PickUp(Staging.Box(Catalogue.Tutorial.FirstProduct.ID));
        tutorial.ShowLightsTutorial(true);
        m_Game.Player.Press(ControlNames.Drop);

        (string?, string?) AdviceAiming(Vector3 aim)
        {
            // The aim decides where the box would land, so the advice is read a second after the
            // player has turned.
            m_Game.Player.LookAt(aim);
            m_Game.Seconds(1);
            return (Coach.Instance.Advice?.Text.TableEntry, Coach.Instance.Advice?.Button);
        }

        // The first aim finds no room, so the advice names no button, as a click there would not
        // put the box down. The second is a free spot on the floor, where Use is offered.
        Assert.Equal(
            [("findRoom", null), ("putDown", ControlNames.Use)],
            [AdviceAiming(new(-1, 1.2f, 1.5f)), AdviceAiming(new(1.8f, 0, 2.4f))]);
    }

    [Fact]
    public void A_piece_being_moved_is_clicked_down_only_where_it_shows_green()
    {
        var tutorial = OnboardingManager.Instance;
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);
        (tutorial.Step, tutorial.m_StepIndicators[0].Active) = (OnboardingManager.StepCount, false);
        var (moved, other) = (DisplayManager.Instance.Pieces[0].Node, DisplayManager.Instance.Pieces[1].Node);
        // Both places are noted before the piece is picked up, since its own position changes as
        // it is moved.
        var (home, beside) = (moved.Position, other.Position);
        m_Game.Player.WalkTo(moved.ToWorld(new(0, 0, 2))).LookAt(moved.ToWorld(Vector3.UnitY))
            .Press(ControlNames.Place);
        tutorial.ShowLightsTutorial(true);

        (string?, string?) AdviceAiming(Vector3 aim)
        {
            m_Game.Player.LookAt(aim);
            m_Game.Seconds(1);
            return (Coach.Instance.Advice?.Text.TableEntry, Coach.Instance.Advice?.Button);
        }

        Assert.True(FurniturePlacer.Instance.IsPlacing);
        // Aiming where the other shelf stands finds no room, while the place the moved piece came
        // from is free again.
        Assert.Equal(
            [("findRoom", null), ("placePiece", ControlNames.Use)],
            [AdviceAiming(beside), AdviceAiming(home)]);
    }

    [Fact]
    public void The_lesson_on_too_much_change_waits_for_a_pause_to_end()
    {
        var tutorial = OnboardingManager.Instance;
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);

        tutorial.ShowOverChangeWarning();
        // The pause begins before the warning has come up, so the warning must hold back for as
        // long as the menu is open and then appear after Resume.
        m_Game.Player.Tap(Key.Escape);
        Assert.False(m_Game.Within(2, () => tutorial.m_OverChangeScreen.Show));

        m_Game.Player.Click(ScriptedPlayer.PauseMenu.m_ResumeButton);
        Assert.True(m_Game.Within(2, () => tutorial.m_OverChangeScreen.Show));
    }

    [Fact]
    public void The_lights_lesson_comes_in_the_evening_and_ends_for_good_at_the_switch()
    {
        var tutorial = OnboardingManager.Instance;
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);
        DayCycleManager.Instance.CurrentTime = 9.9f * 3600;
        DayCycleManager.Instance.StartDayCycle();
        // At 9.9 hours, or 35,640 seconds, it is not yet evening, but the lesson must come within
        // the ten seconds that follow.
        Assert.False(tutorial.ShowingLights);

        m_Game.Until(() => tutorial.ShowingLights, 10);
        m_Game.Player.Reach(Scene.Get<LightSwitch>().Node).Press(ControlNames.Use);

        // Within gives false when the condition has not come true in the whole time, so this shows
        // that the lesson stays away for 60 seconds after the switch is used.
        Assert.False(m_Game.Within(60, () => tutorial.ShowingLights));
        Assert.True(tutorial.Lights);
    }

    [Fact]
    public void The_lights_lesson_waits_for_dark_lamps_gives_way_to_a_running_step_and_ends_with_the_day()
    {
        var tutorial = OnboardingManager.Instance;
        m_Game.Player.Click(tutorial.m_WelcomeScreen.m_CloseButton);
        StoreLightManager.Instance.TurnOn = true;
        DayCycleManager.Instance.CurrentTime = 9.9f * 3600;
        DayCycleManager.Instance.StartDayCycle();
        // The lamps are already lit, so the same hour that brings the lesson in a dark store
        // brings nothing here.
        Assert.False(m_Game.Within(10, () => tutorial.ShowingLights));

        StoreLightManager.Instance.TurnOn = false;
        m_Game.Until(() => tutorial.ShowingLights, 60);
        m_Game.Seconds(1);
        // The lesson counts as showing, yet the first step is still unfinished and its advice
        // keeps the screen. Once the steps are marked as finished, the advice turns to the switch.
        Assert.Equal("sitDown", Coach.Instance.Advice?.Text.TableEntry);

        (tutorial.Step, tutorial.m_StepIndicators[0].Active) = (OnboardingManager.StepCount, false);
        m_Game.Seconds(1);
        Assert.Equal("switchOn", Coach.Instance.Advice?.Text.TableEntry);
        m_Game.Player.TakeCounter(CheckoutManager.Instance.Pieces[0]);
        // A player working the counter is not called away to the switch, so there is no advice
        // until the counter is left.
        Assert.Null(Coach.Instance.Advice);

        DayCycleManager.Instance.FinishTheDay();
        Assert.False(tutorial.ShowingLights);
        // The day's end takes the lesson off the screen without marking it as learned, unlike the
        // use of the switch, which sets Lights.
        Assert.False(tutorial.Lights);
    }

    [Fact]
    public void The_markers_keep_off_the_panels_and_off_what_they_point_at_all_through_the_tutorial()
    {
        var (tutorial, pupil, marker) = (OnboardingManager.Instance, Pupil, Coach.Instance.m_Marker);
        // Among the panels kept clear are the read-outs and the keys, all but the day's end, which stands alone.
        Assert.Contains(marker.m_KeepClear, panel => Scene.Get<MoneyText>().m_MoneyText.IsWithin(panel));
        Assert.All(Scene.Get<KeyLegend>().m_Rows.Where(each => each.Button != ControlNames.FinishDay),
            each => Assert.Contains(marker.m_KeepClear, panel => each.Row.IsWithin(panel)));
        int pins = 0;
        m_Game.Until(() =>
        {
            // The markers are checked before each piece of advice is taken, while they still point
            // at what it asks for.
            CheckMarkers();
            pupil.TakeOneAdvice();
            return tutorial.Completed;
        }, seconds: 30);
        Assert.True(pins > 5);

        // The tip at dusk, with the switch by the door seen from all about.
        var lightSwitch = Scene.Get<LightSwitch>().Node;
        // The last lesson can leave the player at the counter, which has to be left before walking
        // to the switch.
        if (CheckoutManager.Instance.Pieces[0].InInteraction)
            m_Game.Player.Press(ControlNames.Cancel);
        DayCycleManager.Instance.CurrentTime = 9.99f * 3600;
        m_Game.Until(() => tutorial.ShowingLights, 10);
        m_Game.Player.Face(lightSwitch, distance: 2.5f);
        // The directions are read once, before the first turn, so that the offsets below are all
        // measured from the same view.
        var (right, up) = (m_Game.Player.Eyes.Right, m_Game.Player.Eyes.Up);
        // Each pair moves the aim away from the switch, so the switch shifts the opposite way on
        // the screen: aiming 1.5 to the right and 0.9 down leaves it at the upper left.
        foreach (var (across, down) in new[] { (1.5f, 0.9f), (-1.5f, 0.9f), (0.6f, 0.4f), (0, 0) })
        {
            // Seen under the tip, under the read-outs, beside the aim, and aimed at.
            m_Game.Player.LookAt(ScriptedPlayer.CenterOf(lightSwitch) + right * across - up * down);
            CheckMarkers();
        }
        Assert.True(marker.m_Pin.Visible);

        void CheckMarkers()
        {
            // The markers follow the view of the frame before, so the player holds still until the view does.
            for (var view = default(View); view != Stage.Current.View; m_Game.Frames(2))
                view = Stage.Current.View;
            if (Coach.Instance.Advice is not { } advice)
                return;

            var (pin, pointer, panels) = (AreaOf(marker.m_Pin), AreaOf(marker.m_Pointer), marker.m_KeepClear);
            string step = advice.Text.TableEntry;
            // The pattern binds tighter than the comparison, so the frame must be visible exactly
            // when the advice has a widget that is showing. In that case neither the pin nor the
            // pointer may be.
            Assert.True(marker.m_Frame.Visible == advice.Widget is { IsShowing: true }, step);
            Assert.False(marker.m_Frame.Visible && (marker.m_Pin.Visible || marker.m_Pointer.Visible), step);
            Assert.DoesNotContain(panels, panel => panel.IsShowing && marker.m_Pin.Visible && Overlap(pin, panel));
            Assert.DoesNotContain(panels, panel => panel.IsShowing && marker.m_Pointer.Visible
                && Overlap(pointer, panel));
            // Nor do the markers or the cards hide the figures on a counter: what cannot move out of the way fades.
            var counters = CheckoutManager.Instance;
            Assert.False(marker.m_Pin.Visible
                && counters.ShowsFiguresWithin(new(pin.Left, pin.Top), new(pin.Right, pin.Bottom)), step);

            // The tutorial's corner and line, and the read-outs' card, which are the first, second and last kept clear.
            var cards = new[] { panels[0], panels[1], panels[^1] };
            // A card that has begun to fade may lie over the figures, so the check covers cards at
            // full alpha alone.
            Assert.DoesNotContain(cards, card => card.IsShowing && card.Alpha == 1
                && counters.ShowsFiguresWithin(card.WindowPoint(Vector2.Zero), card.WindowPoint(Vector2.One)));
            // Advice that leads through a doorway is neither counted nor held against its target
            // here.
            if (marker.m_Pin.Visible && advice.Doorway is null)
            {
                pins++;
                var target = Stage.Current.View.ToPixel(advice.Point!.Value, m_Game.Runtime.Platform.WindowSize);
                // The pin has to stand beside the thing it marks, so the pixel of the target must
                // lie outside the pin's area.
                Assert.False(pin.Contains(target.X, target.Y), step);
            }
        }

        // IntersectsWith needs a shared area, so a marker that merely touches a panel's edge does
        // not count as overlapping it.
        static bool Overlap(RectangleF area, Widget panel) => area.IntersectsWith(AreaOf(panel));

        static RectangleF AreaOf(Widget widget)
        {
            // The two corners become a position and a size: corners at (100, 40) and (300, 90)
            // give an area 200 wide and 50 high.
            var (min, max) = (widget.WindowPoint(Vector2.Zero), widget.WindowPoint(Vector2.One));
            return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }
}
