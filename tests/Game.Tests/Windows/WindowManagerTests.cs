/*
 * Checks how the manager opens screens, shares packages, and reuses views and windows, including
 * requests that overlap or fail. StartOpening returns a task that can be left pending, so a test
 * can act in the middle of a load or a closing animation. Result then steps the game until that
 * task is done. Small private screens at the end each supply one special case, such as a slow
 * package, a missing binding, refused data or an exception. After a failure, the tests check that
 * no window is left behind.
 */
namespace CatnapInn.Tests;

public sealed class WindowManagerTests : WindowTest
{
    [Fact]
    public void A_reopened_screen_gets_its_view_back_with_nothing_of_the_last_use()
    {
        var first = Open<Light>();
        var view = first.View;
        var clicks = 0;
        // These lines each spoil something that a pooled view could carry over: name, text,
        // visibility, click handler and child.
        view.Name = "renamed";
        view.n4.Text = "left over";
        view.n2.Visible = false;
        view.n6.Clicked += _ => clicks++;
        view.AddChild(new Graph { Name = "added" });
        first.Close();
        Assert.False(view.IsOnStage);

        var second = Open<Light>();
        // Clicks the reopened view, so a handler left from the first use would raise the count to
        // 1.
        Inn.Click(view.n6);

        Assert.Same(view, second.View);
        Assert.Equal((Vector2.Zero, Vector2.One), (view.Position, view.Scale));
        Assert.Equal(("", true, 0), (view.n4.Text, view.n2.Visible, clicks));
        Assert.DoesNotContain(view.Children, child => child.Name == "added");
    }

    /// <summary>
    /// At 0 ms the package is still loading, and at 400 ms the screen stands open. A second request
    /// has to be turned away in both states.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(AnimationMs)]
    public void A_request_for_a_screen_that_is_opening_or_open_is_ignored(int afterMs)
    {
        var first = StartOpening<Late>(WindAniType.Fade, BgType.CloseBg);
        Host.Wait(afterMs);
        Assert.Equal(afterMs > 0, first.IsCompleted);

        // An ignored request gives null, though the return type of Open doesn't say so.
        Assert.Null(Open<Late>(WindAniType.Fade, BgType.CloseBg));
        Assert.Same(Result(first)!.mainView, Assert.Single(Windows).ContentPane);

        // Closes the one screen. A request that had merely been queued would put another in its
        // place.
        Host.Click(Outside);
        Host.Wait(AnimationMs);
        Assert.Empty(Windows);
    }

    [Theory]
    [InlineData(WindAniType.Fade)]
    [InlineData(WindAniType.Scale)]
    public void A_screen_that_is_hiding_finishes_first_and_then_opens_again(WindAniType animation)
    {
        var first = Open<Light>(animation, BgType.CloseBg);
        Host.Wait(AnimationMs);
        first.Close();

        var reopening = StartOpening<Light>(animation, BgType.CloseBg);
        // The request is neither refused nor served yet, because the old screen is still hiding.
        Assert.False(reopening.IsCompleted);
        var second = Result(reopening)!;
        Host.Wait(AnimationMs);

        Assert.True(first.IsDisposed);
        // "hidden" must be missing here, or the end of the old screen would have reached the new
        // one.
        Assert.Equal(["bound", "prepared", "showing", "shown"], second.Steps);
        // The background comes first and so lies under the content. A second background would
        // appear as a third child.
        Assert.Equal(["CloseBg", "TooltipBiao"], Assert.Single(Windows).Children.Select(child => child.ItemName));
        Assert.Equal((1, Vector2.One), (second.View.Alpha, second.View.Scale));
        Assert.True(TestGame.CanTouch(second.View.n6));
    }

    [Fact]
    public void Two_openings_never_share_a_window_and_the_first_window_is_used_again()
    {
        // Both start before either has its view, when they could still pick the same free window.
        var (one, other) = (StartOpening<Late>(WindAniType.Fade), StartOpening<EndingSuccessUI>(WindAniType.Fade));
        var (first, second) = (Result(one)!, Result(other)!);
        var window = first.GetWindow();
        Assert.NotSame(window, second.GetWindow());
        Assert.Equal(2, Windows.Count);

        first.Close();
        second.Close();
        Host.Wait(AnimationMs);

        // Both windows are free again, and the one that was closed first is handed out first.
        Assert.Same(window, Open<Light>(WindAniType.Fade).GetWindow());
    }

    [Fact]
    public void Overlapping_requests_for_a_package_share_one_load_and_all_get_their_views()
    {
        // The overlap only exists while the package is absent. If it were loaded already, nothing
        // would be shared.
        Assert.Null(UiPackage.Find(Packages.Explore));

        var first = Manager.FetchUIAsync(Packages.Explore, "Coin");
        var second = Manager.FetchUIAsync(Packages.Explore, "Coin");

        Assert.NotSame(Assert.IsType<UI_Coin>(Result(first)), Assert.IsType<UI_Coin>(Result(second)));
        // Two requests were served, yet the package's entry must read 1.
        Assert.Contains("explorepkg:1\n", ResourcesComponent.Instance.DebugString());
    }

    /// <summary>
    /// Needs neither a screen class nor a step of the host: the view is there when the call
    /// returns.
    /// </summary>
    [Fact]
    public void A_view_can_also_be_fetched_at_once() =>
        Assert.IsType<UI_Coin>(Manager.FetchUI(new ResBindingAttribute { assetBundle = Packages.Explore, resource = "Coin" }));

    [Fact]
    public void A_missing_package_or_component_opens_nothing()
    {
        Assert.Null(Open<InNoPackage>());
        // Here the package exists and only the component is missing, which must end the same way.
        Assert.Null(Open<NoComponent>());
        Assert.Null(Create<NoComponent>(Manager));
        Assert.Empty(Windows);
    }

    [Fact]
    public void A_screen_that_names_no_view_is_reported_in_a_toast()
    {
        Assert.Null(Open<Unbound>());

        Host.Until(Inn.Toasts.Any);
        // The message contains the class name, so renaming Unbound breaks this test. The same goes
        // for Unready below.
        Assert.Equal(["类型UnboundResBindingAttribute!"], Inn.Toasts);
    }

    [Fact]
    public void A_screen_whose_data_is_not_ready_is_closed_and_reported_in_a_toast()
    {
        Assert.Null(Open<Unready>());

        Assert.Equal("数据准备失败，请检查Unready的Init方法中的逻辑", Inn.LastToast);
        // The screen was created before its data was refused, so it must also be taken off the
        // manager again.
        Assert.Null(Manager.GetComponent<Unready>());
        Assert.Empty(Windows);
    }

    [Fact]
    public void A_screen_that_fails_to_prepare_does_not_count_as_open()
    {
        Assert.Throws<InvalidDataException>(() => Open<Failing>());
        // If the failed screen still counted as open, this request would be ignored and return
        // null instead of throwing.
        Assert.Throws<InvalidDataException>(() => Open<Failing>());
        Assert.Empty(Windows);
    }

    [Fact]
    public void A_child_needs_a_parent_that_outlasts_the_loading()
    {
        var parent = Manager.AddChild<Entity>();
        var creating = Manager.CreateGComponent<Late>(parent, isAddToRoot: true, isFromPool: true);
        // Falls while the package is loading, so the creation has to look at its parent again
        // afterwards.
        parent.Dispose();

        Assert.Null(Result(creating));
        Assert.Null(Create<Light>(parent: null!));
        // The load itself may succeed, but its view must not end up on the stage without an owner.
        Assert.Empty(Stage.Root.Children.OfType<UI_Coin>());
    }

    /// <summary>Its package has yet to be loaded.</summary>
    [ResBinding(assetBundle = Packages.Explore, resource = "Coin")]
    private sealed class Late : UIComponent;

    /// <summary>
    /// Has no ResBinding on purpose, so the manager can't tell which view to load.
    /// </summary>
    private sealed class Unbound : UIComponent;

    [ResBinding(assetBundle = "NoSuchPkg", resource = "Main")]
    private sealed class InNoPackage : UIComponent;

    [ResBinding(assetBundle = Packages.Main, resource = "NoSuchComponent")]
    private sealed class NoComponent : UIComponent;

    [ResBinding(assetBundle = Packages.Common, resource = "TooltipBiao")]
    private sealed class Unready : UIComponent
    {
        public override CTask<bool> Init(params object[] param) => CTask.FromResult(false);
    }

    [ResBinding(assetBundle = Packages.Common, resource = "TooltipBiao")]
    private sealed class Failing : UIComponent
    {
        /// <summary>
        /// Throws directly instead of returning a failed task, so the error arises in the call
        /// itself.
        /// </summary>
        protected override CTask InitUI() => throw new InvalidDataException();
    }
}
