/*
 * Times the gifts of one route: UpdateTime counts up and raises canSpawn, and UpdateSpawn sets up
 * the next wait once the gift has been sent.
 */
namespace RProject;

public sealed partial class GiftRouteManager
{
    /// <summary>When the next gift of a route is due, and how fast it will fly. The first is due at once.</summary>
    public sealed class RouteInfo
    {
        public float configSpeed;
        public float configAlphaSpeed;
        public float speed;
        public float configTimeSpawn;
        public float configAlphaTimeSpawn;
        public float timeSpawn;
        public float currentTimeSpawn;
        public bool canSpawn;

        public void Init(float speed, float alphaSpeed, float timeSpawn, float alphaTimeSpawn)
        {
            (configSpeed, configAlphaSpeed) = (speed, alphaSpeed);
            (configTimeSpawn, configAlphaTimeSpawn) = (timeSpawn, alphaTimeSpawn);
            // Leaves timeSpawn at its initial 0, which is why the first UpdateTime already finds a
            // gift due.
            Rearm();
        }

        public void UpdateTime()
        {
            currentTimeSpawn += Time.Delta;
            // Once true it stays true until Rearm, however late the gift is taken.
            canSpawn |= currentTimeSpawn >= timeSpawn;
        }

        public void UpdateSpawn()
        {
            Rearm();
            // A configured time of 10 with an alpha of 2 gives a wait between 8 and 12 seconds.
            timeSpawn = configTimeSpawn + Dice.Range(-configAlphaTimeSpawn, configAlphaTimeSpawn);
        }

        private void Rearm()
        {
            canSpawn = false;
            currentTimeSpawn = 0f;
            speed = configSpeed + Dice.Range(-configAlphaSpeed, configAlphaSpeed);
        }
    }
}
