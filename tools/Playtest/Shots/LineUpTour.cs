/*
 * Photographs rows of figures in one bare scene with a single fixed camera. Each row is spawned as
 * an argument to the local Shoot, which spaces and poses it, fits the field of view to its width,
 * takes the picture and then hides it. Rows therefore follow one another on the same spot, and
 * each must be hidden before the next is taken.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>Dressed players in a row, at full length and in close-up.</summary>
sealed class LineUpTour : ITour
{
    static readonly PlayerType[] Roles = [PlayerType.Batsman, PlayerType.WicketKeeper, PlayerType.Fielder, PlayerType.Bowler];

    public void Run(Session session, Action<string> shoot)
    {
        Wardrobe.Build();
        var camera = new SceneObject("Camera").Add(new Camera { Background = new Color(0.62f, 0.76f, 0.88f) });
        new SceneObject("Grass").Show(new MeshBuilder().Floor(default, 60, 14).Build(), Material.Matte(Palette.Turf));

        void Shoot(string name, SceneObject[] row, float apart, float height, float yaw = 0, bool near = true)
        {
            foreach ((var place, var figure) in row.Index())
            {
                // Centres the row on x = 0 with the first figure at the positive end: nine figures
                // 1.45 apart run from 5.8 down to -5.8.
                figure.Transform.SetPose(new(((row.Length - 1) / 2f - place) * apart, 0, 0), Rotations.Yaw(yaw));
                var pose = new BonePose();
                Idles.Standing.AddPose(pose, 0, false, 1);
                pose.WriteTo(figure.Get<Animator>().bones);
                if (near)
                {
                    figure.Get<CharacterLOD>().EnableHighPoly();
                }
            }

            camera.Transform.Position = new(0, 4, 30);
            camera.Transform.LookAt(new(0, height, 0));
            // The camera stays 30 away in z, so width is fitted by angle alone. Dividing by the
            // aspect turns half the width into half the height. Nine figures at 1.45 give a
            // half-width of 6.8, which at 16:9 is about 14.6 degrees.
            camera.FieldOfView = 2 * MathF.Atan((row.Length + 0.4f) * apart / 2 / camera.Aspect / 30) * Maths.ToDegrees;
            shoot(name);
            // Without this the earlier figures would still stand in the next picture.
            Array.ForEach(row, figure => figure.SetActive(false));
        }

        Shoot("line-up", TwoSides(), apart: 1.45f, height: 2);
        Shoot("line-up-backs", TwoSides(), apart: 1.45f, height: 2, yaw: 180);
        Shoot("line-up-far-bodies", TwoSides(), apart: 1.45f, height: 2, yaw: 25, near: false);
        Shoot("line-up-close", [.. Roles.Select((role, i) => Dressed(1 + i, i, role))], apart: 0.85f, height: 3.3f, yaw: 35);
        Shoot("line-up-faces", [.. Enumerable.Range(0, 6).Select(i => Dressed(3 + i, i, PlayerType.Bowler))], apart: 0.6f, height: 3.4f, yaw: 40);
    }

    static SceneObject[] TwoSides() =>
        [.. Roles.Select((role, i) => Dressed(1, i, role)), Figures.Umpire(1), .. Roles.Select((role, i) => Dressed(3, i, role)).Reverse()];

    static SceneObject Dressed(int teamId, int position, PlayerType role) =>
        MeshService.instance.SpawnMesh(PlayerService.GetPlayers(teamId)[position], role, TeamService.RequireTeam(teamId), inGame: false);
}
