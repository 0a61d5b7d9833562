/*
 * Puts the real hero model and its animations into a TestGame and checks them by state names and
 * by where his hands and a held point are. The scene text gives him Tip, a point fixed one unit
 * out from his right hand's bone, which stands for the end of what he holds.
 */
namespace Tairuva.Tests;

public sealed class HeroAnimationTests
{
    private const string Hero = """
        - name: Hero
          ModelRenderer: {Model: Models/Figures/Hero}
          Animator: Animations/Figures/Hero
          children: [{name: Tip, OnBone: HandR, at: [0, 1, 0]}]
        """;

    /// <summary>
    /// The first name is the flag to raise, the second the state it must lead to; they are spelled
    /// as the animations spell them, and often differ.
    /// </summary>
    [Theory]
    [InlineData("Rolar", "Rolar")]
    [InlineData("BowAttack", "Shoot")]
    [InlineData("Hit", "Hit")]
    [InlineData("GrabCorner", "Climb")]
    [InlineData("LookingPaintings", "Admire")]
    [InlineData("Atack", "Atacar")]
    [InlineData("Lift", "Lift")]
    [InlineData("Defend", "Guard")]
    [InlineData("swimming", "Swim")]
    [InlineData("Riding", "Ride")]
    public void Each_action_starts_at_once_and_leads_back_to_moving(string parameter, string state)
    {
        using var game = TestGame.With(Hero);
        var animator = game.Find("Hero").Get<Animator>()!;
        animator.SetBool(parameter, true);
        game.RunFrames(1);
        Assert.Equal(state, animator.StateName);
        animator.SetBool(parameter, false);
        // Six seconds leave room for the way out of the state as well as the state itself.
        game.RunSeconds(6);
        Assert.Equal("Move", animator.StateName);
    }

    [Fact]
    public void At_a_door_he_raises_a_hand_without_breaking_his_stride()
    {
        using var game = TestGame.With(Hero);
        var animator = game.Find("Hero").Get<Animator>()!;
        game.RunFrames(2);
        // Read after two frames, so that it is the height in the standing pose.
        var rest = game.Find("HandL").Position.Y;
        animator.SetTrigger("OpenDoor");
        game.RunSeconds(0.5f);
        Assert.True(animator.IsIn("Move") && game.Find("HandL").Position.Y > rest + 0.3f);
    }

    [Fact]
    public void What_he_holds_strikes_ahead_of_him_even_after_a_new_painting()
    {
        using var game = TestGame.With(Hero);
        var hero = game.Find("Hero");
        game.RunFrames(2);
        // The model is changed just before the blow, so Tip has to follow the hand of the new one.
        hero.Get<ModelRenderer>()!.Model = Assets.Load<Model>("Models/Figures/Hero#Strong");
        hero.Get<Animator>()!.Play("Atacar");
        game.RunSeconds(0.2f);
        // The blow draws back behind him first, and 0.15 seconds later has swung well ahead.
        Assert.True(game.Find("Tip").Position.Z < 0);
        game.RunSeconds(0.15f);
        Assert.True(game.Find("Tip").Position.Z > 1.5f);
    }
}
