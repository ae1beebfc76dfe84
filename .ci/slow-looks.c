/* A machine so busy that the game loses the race for its log's place many times in a row: each of the game's first 150
   looks at that place waits 0.3 ms first, in which another writer that keeps renaming files over it wins. Loaded with
   LD_PRELOAD; the game's native helper looks through the older entry point (__fxstatat), others through the newer. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <string.h>
#include <sys/stat.h>
#include <time.h>

static void slowed(const char *path) {
  static int looks;
  const char *leaf = strrchr(path, '/');
  if (strcmp(leaf ? leaf + 1 : path, "coverline.log") == 0 && __atomic_fetch_add(&looks, 1, __ATOMIC_RELAXED) < 150) {
    struct timespec pause = {0, 300000};
    nanosleep(&pause, NULL);
  }
}

int __fxstatat(int version, int folder, const char *path, struct stat *status, int flags) {
  static int (*real)(int, int, const char *, struct stat *, int);
  if (!real) real = dlsym(RTLD_NEXT, "__fxstatat");
  slowed(path);
  return real(version, folder, path, status, flags);
}

int fstatat(int folder, const char *path, struct stat *status, int flags) {
  static int (*real)(int, const char *, struct stat *, int);
  if (!real) real = dlsym(RTLD_NEXT, "fstatat");
  slowed(path);
  return real(folder, path, status, flags);
}
