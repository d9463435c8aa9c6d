/*
 * Lists strips for enemies with a main weapon, for bosses once wounded and for weapons. Strip
 * gives each its name and puts off the work until the exhibit is shot. Then it opens a fight of
 * its own, lets the arranging method bring it to the moment worth seeing, and draws the frames
 * side by side.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>Strips of frames that show each weapon firing and each enemy attacking.</summary>
internal static class FightExhibits
{
    private const int Frames = 6;
    private const int Width = 405;
    private const int Height = 720;

    /// <summary>
    /// A boss with a main weapon is in the first two lists; ".wounded" keeps the names of its two
    /// strips apart.
    /// </summary>
    public static IEnumerable<Exhibit> In(ContentLibrary content) =>
        [
            .. content
                .Names<Template>()
                .Where(name => content.Load<Template>(name).Prototype.Get<Enemy>()?.MainWeapon is not null)
                .Select(name => Strip(name, fight => AwaitAttack(fight, name), interval: 0.25f)),
            .. content
                .Names<Template>()
                .Where(name => content.Load<Template>(name).Prototype.Get<Enemy>()?.Tag == EnemyTag.Boss)
                .Select(name => Strip(name + ".wounded", fight => Enrage(fight, name), interval: 1.3f)),
            .. content
                .All<WeaponDataConfig>()
                .Select(weapon => Strip(weapon.Name, fight => OpenFire(fight, weapon.Name), interval: 0.1f)),
        ];

    private static Exhibit Strip(string subject, Action<TestFight> arrange, float interval)
    {
        var name = subject + ".fight";
        return new Exhibit("fights", name, Shoot, OnRequest: true);

        void Shoot(Album album)
        {
            using var fight = new TestFight();
            fight.World.Screen = new(Width, Height);
            arrange(fight);
            var sheet = album.NewSheet(Frames * Width, Height);
            for (var frame = 0; frame < Frames; frame++)
            {
                // Drawn before the game runs on, so the first frame is just what was arranged, and
                // six frames at 0.25 seconds span 1.25.
                sheet.Add(fight.World, frame * Width);
                fight.Game.Run(interval);
            }
            album.Save(name, sheet);
        }
    }

    private static void OpenFire(TestFight fight, string weapon)
    {
        fight.Equip(weapon);
        fight.Summon("Mite", -1, 7);
        fight.Summon("Mite", 1.5f, 7.5f);
        fight.Summon("Shellback", 0.5f, 7);
        fight.Spawn("Crawler", 0.5f, 5);
        // Waits for the second attack to be counted, then two frames more.
        fight.Game.RunUntil(() => fight.Hero.MainWeapon!.AttackCount > 1);
        fight.Game.Step(2);
    }

    private static void Enrage(TestFight fight, string boss)
    {
        fight.HoldFire();
        // The hero has to last through 1.4 seconds here and up to 7.8 in the strip.
        fight.Hero.SetInvulnerability(100);
        TestFight.Wound(fight.Spawn(boss, 1, 5), 0.8f);
        fight.Game.Run(1.4f);
    }

    private static void AwaitAttack(TestFight fight, string name)
    {
        fight.HoldFire();
        var enemy = fight.Spawn(name, 1, 5);
        // Not every enemy has this child. Where it is missing, only the weapon's attack ends the
        // wait; after 480 frames the strip is taken regardless.
        var warning = enemy.Node.FindChild("Warning");
        // Those that wait for a victim to come by, or for a foe of their own, get one.
        for (var frame = 0; frame < 480 && !enemy.MainWeapon!.IsAttacking && warning is not { Active: true }; frame++)
        {
            // Reached only if the first half of the wait brought no attack and no warning.
            if (frame == 240)
                fight.Summon("Crawler", 1, 8);
            fight.Game.Step();
        }
        fight.Game.Run(0.2f);
    }
}
